namespace Pellora.LocalServices.Profiles;

/// <summary>A Nostr public key in its text form: "npub1", then 32 bytes and a checksum in Bech32.</summary>
internal sealed record NostrKey(string Npub)
{
    private const string Prefix = "npub";

    // 32 bytes take 52 groups of five bits.
    private const int KeyGroups = 52;

    public static bool IsValid(string text) => text == text.ToLowerInvariant() && Bech32Text.Decode(text) is (Prefix, { Length: KeyGroups });
}
