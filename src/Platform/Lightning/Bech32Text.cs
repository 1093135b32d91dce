using NBitcoin.DataEncoders;

namespace Pellora.Platform;

/// <summary>Bech32 texts of any length, as the Lightning formats use them, with their data as bytes or as 5-bit groups.</summary>
public static class Bech32Text
{
    /// <summary>The part before the last "1" and the 5-bit groups after it, without the checksum; null when the text is not Bech32.</summary>
    public static (string Prefix, byte[] Groups)? Decode(string text)
    {
        // Upper case is allowed, for QR codes, as long as the whole text is in it.
        if (text == text.ToUpperInvariant())
            text = text.ToLowerInvariant();
        try
        {
            var encoder = Bech32Encoder.ExtractEncoderFromString(text);
            encoder.StrictLength = false;
            var groups = encoder.DecodeDataRaw(text, out var encoding);
            return encoding == Bech32EncodingType.BECH32
                ? (System.Text.Encoding.ASCII.GetString(encoder.HumanReadablePart), groups)
                : null;
        }
        catch (Exception exception) when (exception is FormatException or ArgumentException)
        {
            return null;
        }
    }

    public static string Encode(string prefix, ReadOnlySpan<byte> groups) =>
        new Bech32Encoder(System.Text.Encoding.ASCII.GetBytes(prefix)) { StrictLength = false }.EncodeData(groups, Bech32EncodingType.BECH32);

    /// <summary>Bytes from 5-bit groups. A last byte that the groups only partly fill is padding, unless it is to be kept.</summary>
    public static byte[] ToBytes(ReadOnlySpan<byte> groups, bool keepPartialByte = false) => Regroup(groups, from: 5, to: 8, keepPartialByte);

    /// <summary>5-bit groups from bytes, the last one padded with zeros.</summary>
    public static byte[] ToGroups(ReadOnlySpan<byte> bytes) => Regroup(bytes, from: 8, to: 5, pad: true);

    private static byte[] Regroup(ReadOnlySpan<byte> values, int from, int to, bool pad)
    {
        var result = new List<byte>(values.Length * from / to + 1);
        var (buffer, bits) = (0, 0);
        foreach (var value in values)
        {
            buffer = buffer << from | value;
            bits += from;
            while (bits >= to)
            {
                bits -= to;
                result.Add((byte)(buffer >> bits & ((1 << to) - 1)));
            }
            buffer &= (1 << bits) - 1;
        }
        if (pad && bits > 0)
            result.Add((byte)(buffer << (to - bits) & ((1 << to) - 1)));
        return [.. result];
    }
}
