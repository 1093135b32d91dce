/*
 * Copies version and user details to the clipboard, and opens the support email, the privacy
 * policy and the community pages. Most links pass through Open, which logs the tap before handing
 * the address to the platform. Addresses come from the current MakerLinks, looked up on each use.
 */
namespace Zarvo.Kelvo.Utility;

/// <summary>The ways to reach the maker and the community, and to copy what support will ask for.</summary>
public static class SupportUtility
{
    public const string KelvoVersion = "1.10.5";

    public static string PrivacyPolicyUrl => Links.PrivacyPolicy;
    public static string ZarvoHomeUrl => Links.Home;

    private static MakerLinks Links => MakerLinks.Current;

    public static void CopyVersionNumber() => App.Clipboard = App.Version;

    public static void CopyKelvoVersion() => App.Clipboard = KelvoVersion;

    /// <summary>
    /// When nobody is signed in the clipboard is still overwritten, so an id copied earlier does
    /// not linger there.
    /// </summary>
    public static void CopyUserId(UserData userData) => App.Clipboard = userData.IsSignedIn ? userData.UserId : "";

    public static void SendHelpEmail(KelvoConfig config, string playerData)
    {
        var subject = KelvoStrings.Get("support.email_subject", ("gameName", config.GameName)) + " [Android]";
        var body = $"{KelvoStrings.Get("support.email_body", ("gameName", config.GameName))} [{App.Version}], {playerData}.";
        // Subject and body are escaped so that their own characters cannot end a field early: "A &
        // B" becomes "A%20%26%20B".
        Open(AnalyticsManager.ExternalLinkName.SupportEmail,
            $"mailto:{Links.SupportEmail}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");
    }

    public static void OpenPrivacyPolicy() => Open(AnalyticsManager.ExternalLinkName.PrivacyPolicy, PrivacyPolicyUrl);

    /// <summary>
    /// Languages without a channel of their own get the main one. Persian is matched by both its
    /// two-letter and three-letter codes.
    /// </summary>
    public static void OpenTelegram() => Open(AnalyticsManager.ExternalLinkName.Telegram, UtilityPlugin.DeviceLanguageCode() switch
    {
        "es" => Links.Telegram.Spanish,
        "pt" => Links.Telegram.Portuguese,
        "fil" => Links.Telegram.Filipino,
        "fa" or "fas" => Links.Telegram.Persian,
        _ => Links.Telegram.Main,
    });

    /// <summary>Gives an address the scheme of the Discord app if that is installed, and otherwise of the web.</summary>
    public static string DiscordLink(string? address) => (UtilityPlugin.CanOpenUrl("discord://") ? "discord://" : "https://") + address;

    /// <summary>
    /// The address has to come without a scheme, since DiscordLink puts one in front.
    /// </summary>
    public static void OpenDiscord(string? address) => Open(AnalyticsManager.ExternalLinkName.Discord, DiscordLink(address));

    public static void OpenTwitter()
    {
        // Logged here because OpenTwitterProfile opens the address directly and logs nothing.
        AnalyticsManager.LogTapExternalLink(AnalyticsManager.ExternalLinkName.Twitter);
        OpenTwitterProfile(Links.TwitterHandle);
    }

    /// <summary>
    /// The user name is appended to the app's link or to the site's address, so TwitterSite must
    /// end where a name can follow.
    /// </summary>
    public static void OpenTwitterProfile(string user) =>
        App.OpenUrl((UtilityPlugin.CanOpenUrl("twitter://") ? "twitter://user?screen_name=" : Links.TwitterSite)
            + Uri.EscapeDataString(user));

    public static void OpenFacebook() => Open(AnalyticsManager.ExternalLinkName.Facebook, Links.Facebook);

    private static void Open(string linkName, string url)
    {
        AnalyticsManager.LogTapExternalLink(linkName);
        App.OpenUrl(url);
    }
}
