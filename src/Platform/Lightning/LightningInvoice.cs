using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using NBitcoin;

namespace Pellora.Platform;

/// <summary>
/// A Lightning invoice: the network and amount in its prefix, then a time, tagged fields and the payee node's signature, all in
/// Bech32. It is read only when its checksum and signature hold.
/// </summary>
public sealed partial record LightningInvoice(
    string Network,
    long? AmountMsat,
    DateTimeOffset CreatedAt,
    TimeSpan Expiry,
    string PaymentHash,
    string? Description,
    string PayeeNodeId)
{
    /// <summary>The network of a node that only this machine knows.</summary>
    public const string Regtest = "bcrt";

    private const string Scheme = "lightning:";
    private const int TimeGroups = 7;
    private const int SignatureGroups = 104;
    private const long MsatPerBitcoin = 100_000_000_000;
    private const long LongestExpirySeconds = 1L << 35;

    private static readonly TimeSpan DefaultExpiry = TimeSpan.FromHours(1);

    // The even bits of the features that a payer may be asked for: variable onions, payment secrets, parts and metadata.
    private static readonly int[] KnownFeatures = [8, 14, 16, 48];

    public DateTimeOffset ExpiresAt => CreatedAt + Expiry;

    /// <summary>Set when the invoice asks the payer for a feature that this reader does not know, so it cannot be paid.</summary>
    public bool RequiresUnknownFeature { get; init; }

    /// <summary>The whole satoshis asked for; null for an invoice of any amount.</summary>
    public long? AmountSats => AmountMsat / 1000;

    [GeneratedRegex(@"^ln(?<network>[a-z]+)(?<amount>[1-9][0-9]{0,17}(?<unit>[munp])?)?\z")]
    private static partial Regex PrefixPattern { get; }

    /// <summary>The invoice in a text that a wallet gave, also with a "lightning:" in front; null for any other text.</summary>
    public static LightningInvoice? Parse(string text)
    {
        text = WithoutScheme(text);
        if (Bech32Text.Decode(text) is not var (prefix, groups) || PrefixPattern.Match(prefix) is not { Success: true } match
            || groups.Length < TimeGroups + SignatureGroups || ReadAmount(match) is not var (hasAmount, amount))
            return null;

        var fields = groups.AsSpan(0, groups.Length - SignatureGroups);
        var signature = Bech32Text.ToBytes(groups.AsSpan(groups.Length - SignatureGroups));
        if (signature[64] > 3 || RecoverPayee(prefix, fields, signature) is not { } payee)
            return null;

        var (hash, description, nodeId, expiry) = ((byte[]?)null, (string?)null, (byte[]?)null, DefaultExpiry);
        var unknownFeature = false;
        for (var at = TimeGroups; at < fields.Length;)
        {
            if (at + 3 > fields.Length)
                return null;
            var (type, length) = (fields[at], fields[at + 1] << 5 | fields[at + 2]);
            if (at + 3 + length > fields.Length)
                return null;
            var data = fields.Slice(at + 3, length);
            at += 3 + length;

            // Fields of an unexpected length are skipped, so that they can grow.
            switch (type)
            {
                case 1 when length == 52 && hash is null:
                    hash = Bech32Text.ToBytes(data);
                    break;
                case 13 when description is null:
                    description = Encoding.UTF8.GetString(Bech32Text.ToBytes(data));
                    break;
                case 19 when length == 53 && nodeId is null:
                    nodeId = Bech32Text.ToBytes(data);
                    break;
                case 5:
                    unknownFeature |= AsksForUnknownFeature(data);
                    break;
                case 6:
                    expiry = TimeSpan.FromSeconds(Math.Min(Number(data), LongestExpirySeconds));
                    break;
            }
        }

        if (hash is null || (nodeId is not null && !nodeId.AsSpan().SequenceEqual(payee.ToBytes())))
            return null;
        return new LightningInvoice(
            match.Groups["network"].Value,
            hasAmount ? amount : null,
            DateTimeOffset.FromUnixTimeSeconds(Number(fields[..TimeGroups])),
            expiry,
            Convert.ToHexStringLower(hash),
            description,
            payee.ToHex())
        { RequiresUnknownFeature = unknownFeature };
    }

    /// <summary>
    /// Writes and signs an invoice; <paramref name="nodeKey"/> is the payee node's private key, and <paramref name="features"/> the
    /// numbers of the feature bits to set.
    /// </summary>
    public static string Create(
        string network, long? amountMsat, DateTimeOffset createdAt, TimeSpan expiry, byte[] paymentHash, string description, Key nodeKey,
        IReadOnlyCollection<int>? features = null)
    {
        var prefix = "ln" + network + (amountMsat is { } msat ? Amount(msat) : "");
        List<byte> groups = [.. Groups((ulong)createdAt.ToUnixTimeSeconds(), TimeGroups)];
        Add(1, Bech32Text.ToGroups(paymentHash));
        Add(13, Bech32Text.ToGroups(Encoding.UTF8.GetBytes(description)));
        Add(19, Bech32Text.ToGroups(nodeKey.PubKey.ToBytes()));
        Add(6, Groups((ulong)expiry.TotalSeconds));
        if (features is { Count: > 0 })
        {
            var bits = new byte[features.Max() / 5 + 1];
            foreach (var bit in features)
                bits[^(bit / 5 + 1)] |= (byte)(1 << bit % 5);
            Add(5, bits);
        }

        var signature = nodeKey.SignCompact(new uint256(SigningHash(prefix, [.. groups])));
        groups.AddRange(Bech32Text.ToGroups([.. signature.Signature, (byte)signature.RecoveryId]));
        return Bech32Text.Encode(prefix, [.. groups]);

        void Add(byte type, byte[] data)
        {
            groups.AddRange([type, (byte)(data.Length >> 5), (byte)(data.Length & 31)]);
            groups.AddRange(data);
        }
    }

    /// <summary>The text of an invoice or link without the spaces around it and the "lightning:" that may come before it.</summary>
    public static string WithoutScheme(string text)
    {
        text = text.Trim();
        return text.StartsWith(Scheme, StringComparison.OrdinalIgnoreCase) ? text[Scheme.Length..].Trim() : text;
    }

    private static (bool HasAmount, long Msat)? ReadAmount(Match match)
    {
        if (match.Groups["amount"] is not { Success: true } amount)
            return (false, 0);
        var unit = match.Groups["unit"].Value;
        var number = decimal.Parse(amount.Value[..^unit.Length], CultureInfo.InvariantCulture);
        var msatPerUnit = MsatPerBitcoin / (unit switch { "m" => 1_000m, "u" => 1_000_000m, "n" => 1_000_000_000m, "p" => 1_000_000_000_000m, _ => 1m });

        // More than any wallet can hold is no amount, and would not even fit the sum.
        if (number > long.MaxValue / msatPerUnit)
            return null;
        var msat = number * msatPerUnit;
        return msat == decimal.Truncate(msat) ? (true, (long)msat) : null;
    }

    // The shortest way to write the amount, as a writer should.
    private static string Amount(long msat)
    {
        foreach (var (unit, msatPerUnit) in new[] { ("", MsatPerBitcoin), ("m", 100_000_000L), ("u", 100_000L), ("n", 100L) })
        {
            if (msat % msatPerUnit == 0)
                return (msat / msatPerUnit).ToString(CultureInfo.InvariantCulture) + unit;
        }
        return (msat * 10).ToString(CultureInfo.InvariantCulture) + "p";
    }

    private static PubKey? RecoverPayee(string prefix, ReadOnlySpan<byte> fields, byte[] signature)
    {
        try
        {
            return PubKey.RecoverCompact(new uint256(SigningHash(prefix, fields)), new CompactSignature(signature[64], signature[..64]));
        }
        catch (Exception exception) when (exception is ArgumentException or FormatException or InvalidOperationException)
        {
            return null;
        }
    }

    private static byte[] SigningHash(string prefix, ReadOnlySpan<byte> fields) =>
        SHA256.HashData([.. Encoding.UTF8.GetBytes(prefix), .. Bech32Text.ToBytes(fields, keepPartialByte: true)]);

    // A set even bit asks the payer for a feature, which must be refused when it is not known; an odd bit only offers one.
    private static bool AsksForUnknownFeature(ReadOnlySpan<byte> groups)
    {
        for (var bit = 0; bit < groups.Length * 5; bit += 2)
        {
            if ((groups[^(bit / 5 + 1)] >> bit % 5 & 1) == 1 && !KnownFeatures.Contains(bit))
                return true;
        }
        return false;
    }

    private static long Number(ReadOnlySpan<byte> groups)
    {
        long value = 0;
        foreach (var group in groups[..Math.Min(groups.Length, 12)])
            value = value << 5 | group;
        return value;
    }

    private static byte[] Groups(ulong value, int count = 0)
    {
        List<byte> groups = [];
        for (; value > 0 || groups.Count < Math.Max(count, 1); value >>= 5)
            groups.Insert(0, (byte)(value & 31));
        return [.. groups];
    }
}
