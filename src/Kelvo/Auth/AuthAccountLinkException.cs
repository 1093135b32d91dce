namespace Zarvo.Kelvo.Auth;

/// <summary>The identity being linked belongs to another account, to which <see cref="UserInfo"/> holds a credential.</summary>
public sealed class AuthAccountLinkException(string message, Exception inner, AdditionalUserInfo userInfo) : AuthException(message, inner)
{
    public AdditionalUserInfo UserInfo { get; } = userInfo;
}
