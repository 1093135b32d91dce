namespace Pellora.LocalServices.Auth;

/// <summary>How the authentication service fails.</summary>
public sealed record AuthSettings
{
    /// <summary>Makes signing in, linking, re-authenticating and deleting fail with this error.</summary>
    public AuthError? FailWith { get; init; }
}
