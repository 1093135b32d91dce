namespace Pellora.Platform;

/// <summary>The hosted authentication service. Its operations fail with a <see cref="CloudException"/>.</summary>
public interface IAuthService
{
    /// <summary>Raised soon after subscribing, even with nobody signed in, and on every change of user before its task completes.</summary>
    event Action StateChanged;

    AuthUser? CurrentUser { get; }

    Task<AuthUser> SignInAnonymouslyAsync();

    Task<AuthUser> SignInAsync(Credential credential);

    /// <summary>Adds an identity to the current user, or fails with <see cref="AccountLinkException"/> if another account has it.</summary>
    Task<AuthUser> LinkAsync(Credential credential);

    Task ReauthenticateAsync(Credential credential);

    /// <summary>The current user's identity token, which backend calls carry as their bearer token.</summary>
    Task<string> GetTokenAsync(bool forceRefresh);

    Task DeleteUserAsync();

    void SignOut();
}
