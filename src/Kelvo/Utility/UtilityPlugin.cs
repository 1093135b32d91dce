/*
 * Puts questions about language, region, notifications and links to the application's IDevice,
 * with fixed answers when there is none. HasIntent does the work for links: CanOpenUrl and,
 * through it, HasLightningWallet only ask whether its list of apps is empty.
 */
namespace Zarvo.Kelvo.Utility;

/// <summary>Questions to the device. Where the application has none, each has a fixed answer.</summary>
public static class UtilityPlugin
{
    public enum UserNotificationAuthorizationStatus
    {
        NotDetermined,
        Denied,
        Authorized,
        Provisional,
        Ephemeral,
    }

    internal static IDevice? Device => App.Current.Find<IDevice>();

    public static string DeviceLanguageCode() => Device?.LanguageCode ?? "en";

    public static string DeviceRegionCode() => Device?.CountryCode ?? "US";

    public static string DeviceModel() => "";

    public static bool CanOpenUrl(string openUrl) => HasIntent(openUrl).HasAppIntent;

    public static bool HasLightningWallet() => CanOpenUrl("lightning://");

    public static bool HasAndroidNotificationsEnabled() => Device?.AreNotificationsEnabled ?? false;

    public static void OpenGameSettings() => Device?.OpenAppSettings();

    /// <summary>
    /// The number is the position in the enum, so reordering the members changes the result: 4
    /// gives Ephemeral, while 5 is past the end and becomes NotDetermined.
    /// </summary>
    public static UserNotificationAuthorizationStatus ConvertStatus(uint status) =>
        status <= (uint)UserNotificationAuthorizationStatus.Ephemeral ? (UserNotificationAuthorizationStatus)status : default;

    /// <summary>The installed apps that open a link. A failure is logged and finds none.</summary>
    public static AndroidAppIntent HasIntent(string appIntentUrl)
    {
        try
        {
            var apps = Device?.AppsFor(appIntentUrl) ?? [];
            TLog.Info($"HasIntent is {apps.Count > 0} for url {appIntentUrl}");
            // An app with an empty icon gets null instead of a decoded sprite. The list is built
            // inside the try, so one icon that fails to decode empties the whole result.
            return new([.. apps.Select(app => new DeviceIntentApp(app.Name, app.Icon is [] ? null : Sprite.Decode(app.Icon)))]);
        }
        catch (Exception exception)
        {
            TLog.Error("Exception getting Android intent: " + exception.Message);
            return new([]);
        }
    }

    public sealed record AndroidAppIntent(IReadOnlyList<DeviceIntentApp> DeviceApps)
    {
        public bool HasAppIntent => DeviceApps.Count > 0;
    }

    public sealed record DeviceIntentApp(string AppName, Sprite? AppIcon);
}
