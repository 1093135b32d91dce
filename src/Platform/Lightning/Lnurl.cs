using System.Text;

namespace Pellora.Platform;

/// <summary>An LNURL: the address of a Lightning service, written in Bech32 so that a wallet can scan or take it as a link.</summary>
public static class Lnurl
{
    private const string Prefix = "lnurl";

    /// <summary>Written in capitals, which QR codes hold in less room.</summary>
    public static string Encode(Uri url) =>
        Bech32Text.Encode(Prefix, Bech32Text.ToGroups(Encoding.UTF8.GetBytes(url.AbsoluteUri))).ToUpperInvariant();

    /// <summary>The web address in an LNURL, also with a "lightning:" in front; null for anything else.</summary>
    public static Uri? Decode(string text) =>
        Bech32Text.Decode(LightningInvoice.WithoutScheme(text)) is (Prefix, var groups)
            && Uri.TryCreate(Encoding.UTF8.GetString(Bech32Text.ToBytes(groups)), UriKind.Absolute, out var url)
            && (url.Scheme == Uri.UriSchemeHttps || (url.Scheme == Uri.UriSchemeHttp && url.Host.EndsWith(".onion", StringComparison.Ordinal)))
            ? url
            : null;
}
