namespace Pellora.Platform;

/// <summary>The device's Google account chooser.</summary>
public interface IGoogleSignIn
{
    /// <summary>Gives the chosen account's ID token. The task is cancelled when the player backs out.</summary>
    Task<string> SignInAsync(GoogleSignInConfiguration configuration);
}

/// <summary>Which app is asking Google for a sign-in, and for what.</summary>
public sealed record GoogleSignInConfiguration(string WebClientId, bool RequestIdToken, bool UseGameSignIn);
