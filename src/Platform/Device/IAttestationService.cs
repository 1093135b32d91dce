namespace Pellora.Platform;

/// <summary>Vouches to the backend that requests come from the genuine game on a genuine device.</summary>
public interface IAttestationService
{
    /// <summary>Makes the device's integrity check the source of tokens. Throws when the device has none.</summary>
    void RegisterProvider();

    Task<AttestationToken> GetTokenAsync(bool forceRefresh);
}

/// <summary>An attestation token and the UTC time at which it expires.</summary>
public readonly record struct AttestationToken(string Token, DateTime ExpiresAt);
