namespace Zarvo.Kelvo.Service;

/// <summary>Acts on push messages. Their contents come from outside, so they open only the kinds of link named here.</summary>
public static class CloudMessagingUtility
{
    private const int MostLightningPieces = 10;

    public static void HandleOpenNotificationMessage(PushMessage message)
    {
        var data = message.Data;
        if (data.TryGetValue("pushId", out var pushId))
            HandlePushVariant(pushId, data, hasOpened: true);
        else if (data.TryGetValue("twitch", out var channel))
            HandleTwitchNotification(channel);
        else if (data.TryGetValue("twitter", out var user))
            HandleTwitterNotification(user);
        else if (data.TryGetValue("website", out var link))
            HandleWebsiteNotification(link);
        else if (data.ContainsKey("lightning0"))
            HandleLightningNotification(data);
    }

    public static void HandleForegroundNotificationMessage(PushMessage message)
    {
        if (message.Data.TryGetValue("pushId", out var pushId))
            HandlePushVariant(pushId, message.Data, hasOpened: false);
    }

    private static void HandlePushVariant(string pushId, IReadOnlyDictionary<string, string> data, bool hasOpened)
    {
        if (data.TryGetValue("variantId", out var variantId) && data.TryGetValue("language", out var language))
            AnalyticsManager.LogPushNotification(pushId, variantId, language, hasOpened);
        else
            KelvoAnalytics.ReportUnexpectedState("Failed to capture pushId, missing elements");
    }

    private static void HandleTwitchNotification(string channel) =>
        App.OpenUrl((UtilityPlugin.CanOpenUrl("twitch://") ? "twitch://stream/" : MakerLinks.Current.TwitchSite)
            + Uri.EscapeDataString(channel));

    private static void HandleTwitterNotification(string user) => SupportUtility.OpenTwitterProfile(user);

    private static void HandleWebsiteNotification(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            App.OpenUrl(link);
        else
            TLog.Warning("A push message's website is not a web address");
    }

    private static void HandleLightningNotification(IReadOnlyDictionary<string, string> data)
    {
        var pieces = Enumerable.Range(0, MostLightningPieces).Select(index => data.GetValueOrDefault($"lightning{index}"));
        if (UtilityPlugin.HasLightningWallet())
            App.OpenUrl("lightning:" + string.Concat(pieces.TakeWhile(piece => piece is not null)));
    }
}
