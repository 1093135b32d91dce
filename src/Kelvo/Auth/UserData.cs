namespace Zarvo.Kelvo.Auth;

/// <summary>Who is signed in. Nobody counts as anonymous too.</summary>
public readonly record struct UserData(
    bool IsSignedIn, string UserId, long CreationTimestamp, SignInProvider.Type SignInProviderType, bool IsAnonymous)
{
    public static UserData MakeNotSignedInData() => new(false, "", 0, SignInProvider.Type.Undefined, true);
}
