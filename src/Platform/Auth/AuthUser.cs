namespace Pellora.Platform;

/// <summary>An account of the authentication service. Times are Unix milliseconds.</summary>
public sealed record AuthUser(string UserId, long CreationTimestamp, long LastSignInTimestamp, IReadOnlyList<string> ProviderIds)
{
    public bool IsAnonymous => ProviderIds.Count == 0;
}
