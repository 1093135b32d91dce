/*
 * Turns one wallet's configuration into read-only values, with one WalletMetadata for each
 * recognised way of cashing out. The constructor does all the parsing and looks up the icon, so
 * later calls only query the result. MetadataForType picks the settings for a way of cashing out,
 * and CanOpenUrlScheme builds on it to ask whether this device can use them.
 */
namespace Zarvo.Kelvo.Claim;

/// <summary>A Lightning wallet that prizes can be paid to, as the backend configures it.</summary>
public sealed class WalletData
{
    private const string IconFolder = "Images/Wallet/";

    private readonly LocationRule _locations;
    private readonly List<WalletMetadata> _walletMetadata;

    public WalletData(string walletId, DataObject data)
    {
        WalletId = walletId;
        // A wallet must be switched on explicitly; a missing "enabled" leaves it off.
        IsEnabled = data.OptionalBool("enabled") == true;
        ActiveWalletType = data.StringOrReport("walletType", "");
        Name = data.StringOrReport("name", "");
        var iconName = data.StringOrReport("iconName", "");
        IconPath = IconFolder + iconName;
        // The name comes from configuration, so one that climbs out of the icon folder is not
        // looked up and leaves the sprite null.
        IconSprite = StaysInFolder(iconName) ? App.Resources.FindSprite(IconPath) : null;
        AvailablePlatforms = WalletUtility.ExtractPlatforms(data.StringOrReport("platforms", ""));
        BackgroundColor = Color.TryParseHtml(data.StringOrReport("backgroundHex", ""), out var color) ? color : KelvoSwatch.Grey60;
        _locations = new LocationRule(data);
        // ExtractMetadata gives null for an unknown type and OfType drops it, so one unrecognised
        // entry does not cost the wallet its other ways of cashing out.
        _walletMetadata = [.. data.ChildOrEmpty("metadata").MapChildren(ExtractMetadata).OfType<WalletMetadata>()];
    }

    public string WalletId { get; }
    public bool IsEnabled { get; }
    public string ActiveWalletType { get; }
    public string Name { get; }
    public string IconPath { get; }
    public Sprite? IconSprite { get; }
    public WalletUtility.Platform AvailablePlatforms { get; }
    public Color BackgroundColor { get; }

    public static WalletMetadata? ExtractMetadata(string type, DataObject child)
    {
        WalletMetadata? metadata = type switch
        {
            WalletUtility.WalletType.Lnurl => new LnurlMetadata(child),
            WalletUtility.WalletType.LnAddress => new LnAddressMetadata(child),
            WalletUtility.WalletType.LnTag => new LnTagMetadata(child),
            WalletUtility.WalletType.LnInvoice => new LnInvoiceMetadata(child),
            _ => null,
        };
        if (metadata is null)
            KelvoAnalytics.ReportUnexpectedState("WalletMetadata null for: " + type);
        return metadata;
    }

    /// <summary>
    /// Null when the wallet does not offer that type; callers must check.
    /// </summary>
    public WalletMetadata? MetadataForType(string walletType) => _walletMetadata.Find(metadata => metadata.WalletType == walletType);

    /// <summary>Whether this device can cash out that way: the wallet offers it, and its app is installed if it is needed.</summary>
    public bool CanOpenUrlScheme(string walletType) =>
        MetadataForType(walletType) is { } metadata && (!metadata.RequiresUrlScheme || WalletUtility.CanOpen(metadata.UrlSchemePath));

    public bool AllowedAtLocation(PlayerLocationData location, bool allowLocationVpn) => _locations.Allows(location, allowLocationVpn);

    /// <summary>
    /// Compares whole path parts, split at either slash: "a/../b" is refused, while "a..b" passes.
    /// </summary>
    private static bool StaysInFolder(string iconName) => !iconName.Split('/', '\\').Contains("..");
}
