/*
 * Keeps the latest user as a UserData value that can be read at once or observed. RefreshWithUser
 * is the one way in: it maps an AuthUser, or null for nobody, to UserData, with UserSignInProvider
 * choosing the provider. The single-property getters go through Read, which reports a read made
 * too early but still returns the value held.
 */
namespace Zarvo.Kelvo.Auth;

/// <summary>The current user as a reactive value.</summary>
public sealed class UserWrapper
{
    private readonly Variable<UserData> _userData = new(Auth.UserData.MakeNotSignedInData());

    /// <summary>A user has been seen since the start. Until then, asking about them is reported as a mistake.</summary>
    public bool IsValid { get; private set; }

    public IReadableData<UserData> UserData => _userData;
    public bool IsSignedIn => Read(nameof(IsSignedIn)).IsSignedIn;
    public string UserId => Read(nameof(UserId)).UserId;
    public SignInProvider.Type CurrentUserProvider => Read(nameof(CurrentUserProvider)).SignInProviderType;
    public long CreationTimestamp => Read(nameof(CreationTimestamp)).CreationTimestamp;

    public static SignInProvider.Type UserSignInProvider(AuthUser? user)
    {
        if (user is null)
        {
            TLog.Warning("CurrentSignInMethod: !IsSignedIn");
            return SignInProvider.Type.Undefined;
        }

        TLog.Info("CurrentSignInMethod: " + string.Join(',', user.ProviderIds));
        // The order decides for an account linked to several providers: one with both Google and
        // Twitter ids counts as Google.
        return user.ProviderIds switch
        {
            var ids when ids.Contains(Credential.GoogleId) => SignInProvider.Type.Google,
            var ids when ids.Contains(Credential.TwitterId) => SignInProvider.Type.Twitter,
            var ids when ids.Contains(Credential.AppleId) => SignInProvider.Type.Apple,
            _ => SignInProvider.Type.Undefined,
        };
    }

    public void RefreshWithUser(AuthUser? user)
    {
        // Only ever turns true. Signing out leaves it set, so reading the signed-out data
        // afterwards is not reported.
        IsValid |= user is not null;
        _userData.Value = user is null
            ? Auth.UserData.MakeNotSignedInData()
            : new UserData(true, user.UserId, user.CreationTimestamp, UserSignInProvider(user), user.IsAnonymous);
    }

    private UserData Read(string property)
    {
        if (!IsValid)
            KelvoAnalytics.ReportUnexpectedState(property + " - IsValid");
        return _userData.Value;
    }
}
