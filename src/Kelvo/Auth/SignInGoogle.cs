namespace Zarvo.Kelvo.Auth;

/// <summary>Signs in through the device's Google account chooser, which has its own way to cancel.</summary>
public sealed class SignInGoogle(KelvoPrivateConfig privateConfig) : SignInProvider
{
    private readonly GoogleSignInConfiguration _configuration =
        new(privateConfig.GoogleWebClientId, RequestIdToken: true, UseGameSignIn: false);

    public override async Task<Credential> SignIn()
    {
        var idToken = await App.Get<IGoogleSignIn>().SignInAsync(_configuration);
        TLog.Info("Google Sign In success, getting credential");
        return Credential.Google(idToken);
    }
}
