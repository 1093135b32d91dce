namespace Zarvo.Kelvo.Claim;

/// <summary>The words that the wallets configuration is written in.</summary>
public static class WalletUtility
{
    [Flags]
    public enum Platform { None = 0, Ios = 1, Android = 2, All = Ios | Android }

    public static Platform ExtractPlatforms(string text) =>
        !text.Contains("ios") ? Platform.Android : text.Contains("android") ? Platform.All : Platform.Ios;

    /// <summary>Whether an installed app opens the path; an empty one opens nothing.</summary>
    internal static bool CanOpen(string? path) => !string.IsNullOrEmpty(path) && UtilityPlugin.CanOpenUrl(path);

    public static class WalletType
    {
        public const string Lnurl = "lnurl";
        public const string LnAddress = "lnaddress";
        public const string LnInvoice = "lninvoice";
        public const string LnTag = "lntag";
    }

    public static class LightningInputType
    {
        public const string SelectAddress = "selectAddress";
        public const string LinkAddress = "linkAddress";
    }
}
