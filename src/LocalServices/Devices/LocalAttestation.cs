/*
 * Decides from the attestation settings whether registering the provider and getting a token
 * succeed; the two calls share no other state.
 */
namespace Pellora.LocalServices.Devices;

/// <summary>Vouches for this computer, an hour at a time.</summary>
public sealed class LocalAttestation(LocalCloud cloud) : LocalService(cloud), IAttestationService
{
    public void RegisterProvider()
    {
        if (Settings<AttestationSettings>().FailProvider)
            throw new InvalidOperationException($"{SettingsFile.Name} says that this device has no integrity check.");
    }

    public async Task<AttestationToken> GetTokenAsync(bool forceRefresh)
    {
        await App.Clock.NextFrame();
        // Either flag blocks tokens, so FailTokens alone lets registration pass and fails here. A
        // repeated call makes a new secret, whatever forceRefresh says.
        return Settings<AttestationSettings>() is { FailProvider: false, FailTokens: false }
            ? new AttestationToken(NewSecret(), App.Clock.UtcNow.AddHours(1))
            : throw new InvalidOperationException($"{SettingsFile.Name} says that this device cannot be attested.");
    }
}
