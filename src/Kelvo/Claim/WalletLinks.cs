namespace Zarvo.Kelvo.Claim;

/// <summary>Opens addresses that come from the wallets configuration or from a reply, which could name any file or program.</summary>
public static class WalletLinks
{
    private static readonly string[] CommonSchemes = ["https", "http", "lightning"];

    /// <summary>Opens a web page or one of the wallet apps that the build knows, and nothing else.</summary>
    public static void Open(string? url)
    {
        var schemes = CommonSchemes.Concat(ClaimService.AllSupportedUrlSchemes());
        if (url is not null && schemes.Any(scheme => url.StartsWith(scheme + ":", StringComparison.OrdinalIgnoreCase)))
            App.OpenUrl(url);
        else
            KelvoAnalytics.ReportUnexpectedState("Not a web or wallet address: " + url?.Split(':')[0]);
    }
}
