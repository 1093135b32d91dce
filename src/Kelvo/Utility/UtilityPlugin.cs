namespace Zarvo.Kelvo.Utility;

// PENDING(accounts): the device queries.
public static class UtilityPlugin
{
    public static string DeviceLanguageCode() => "en";

    public static string DeviceRegionCode() => "US";

    public static bool CanOpenUrl(string openUrl) => false;

    public static bool HasLightningWallet() => CanOpenUrl("lightning://");
}
