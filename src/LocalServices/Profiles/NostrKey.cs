namespace Pellora.LocalServices.Profiles;

/// <summary>A Nostr public key in its text form: "npub1", then 32 bytes and a checksum in Bech32.</summary>
internal sealed record NostrKey(string Npub)
{
    private const string Prefix = "npub";
    private const string Alphabet = "qpzry9x8gf2tvdw0s3jn54khce6mua7l";
    private const int DataLength = 58;

    private static readonly int[] Generator = [0x3b6a57b2, 0x26508e6d, 0x1ea119fa, 0x3d4233dd, 0x2a1462b3];

    public static bool IsValid(string text)
    {
        if (text.Split('1') is not [Prefix, { Length: DataLength } data] || !data.All(Alphabet.Contains))
            return false;
        int[] prefix = [.. Prefix.Select(letter => letter >> 5), 0, .. Prefix.Select(letter => letter & 31)];
        return prefix.Concat(data.Select(letter => Alphabet.IndexOf(letter))).Aggregate(1, AddToChecksum) == 1;
    }

    private static int AddToChecksum(int checksum, int value) => Generator
        .Where((_, bit) => (checksum >> (25 + bit) & 1) == 1)
        .Aggregate((checksum & 0x1ffffff) << 5 ^ value, (sum, term) => sum ^ term);
}
