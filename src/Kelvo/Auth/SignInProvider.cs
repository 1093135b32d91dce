namespace Zarvo.Kelvo.Auth;

/// <summary>A way for the player to prove who they are.</summary>
public abstract class SignInProvider
{
    public enum Type
    {
        Apple,
        Google,
        Twitter,
        Undefined,
    }

    /// <summary>The provider's name in analytics.</summary>
    public static string SignInProviderName(Type type) => type switch
    {
        Type.Apple => "apple",
        Type.Google => "google",
        Type.Twitter => "twitter",
        _ => "undefined",
    };

    public static SignInProvider? CreateSignIn(
        Type type, RequestDispatcher requestDispatcher, KelvoConfig config, KelvoPrivateConfig privateConfig)
    {
        SignInProvider? provider = type switch
        {
            Type.Google => new SignInGoogle(privateConfig),
            Type.Twitter => new SignInTwitter(requestDispatcher, config, privateConfig),
            _ => null,
        };
        if (provider is null)
            TLog.Error($"Sign in provider not supported: {type}");
        provider?.Setup();
        return provider;
    }

    public virtual void Setup()
    {
    }

    /// <summary>Asks the player. The task is cancelled, not failed, when they back out.</summary>
    public abstract Task<Credential> SignIn();

    public virtual void CancelSignIn()
    {
    }
}
