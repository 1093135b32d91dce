namespace Zarvo.Kelvo.Auth;

/// <summary>A failed sign-in or link, with a message fit to show the player.</summary>
public class AuthException(string message, Exception? inner = null) : Exception(message, inner);

/// <summary>The identity being linked belongs to another account, to which <see cref="UserInfo"/> holds a credential.</summary>
public sealed class AuthAccountLinkException(string message, Exception inner, AdditionalUserInfo userInfo) : AuthException(message, inner)
{
    public AdditionalUserInfo UserInfo { get; } = userInfo;
}

/// <summary>For a provider to report a failure of its own.</summary>
public sealed class SignInException(string? message = null, Exception? inner = null) : Exception(message, inner);
