/*
 * Plays the part of the phone's system services, combining DeviceSettings with a small state that
 * is kept in a table. Start loads or creates that state and has to run before the installation
 * token or a notification choice means anything. Later changes go through Save, which keeps the
 * field and the table in step. The settings page and the share sheet are dialogs, and the settings
 * page hands control back through ReturnToGame.
 */
using System.Globalization;

namespace Pellora.LocalServices.Devices;

/// <summary>The phone around the game: its locale, other apps, notification permission and share sheet.</summary>
public sealed class LocalDevice(LocalCloud cloud) : LocalService(cloud), IDevice, IInstallationService
{
    /// <summary>The caption of the button that leaves a page of another app.</summary>
    public const string BackCaption = "Back to the game";

    private const string StateId = "device";
    private const string SharedFolder = "shared";

    private readonly Table<State> _states = new(cloud, "device");
    /// <summary>
    /// Holds an empty token until Start replaces it.
    /// </summary>
    private State _state = new("");

    /// <summary>
    /// "pt-BR" gives "pt". The invariant culture has an empty name, which splits into one empty
    /// part and so falls back to "en".
    /// </summary>
    public string LanguageCode => Locale is [{ Length: > 0 } language, ..] ? language : "en";
    /// <summary>
    /// Takes the last part if it has two letters and is not the first: "zh-Hant-TW" gives "TW",
    /// while plain "de" gives "US".
    /// </summary>
    public string CountryCode => Locale is [_, .., { Length: 2 } country] ? country : "US";

    /// <summary>A choice made on the app-settings page holds until the settings file says something new.</summary>
    public bool AreNotificationsEnabled => Device.NotificationsAllowed != (_state.OverruledSetting == Device.NotificationsAllowed);

    private DeviceSettings Device => Settings<DeviceSettings>();
    private string[] Locale => (Device.Locale ?? CultureInfo.CurrentUICulture.Name).Split('-');

    /// <summary>Tells the game that it is in front again, as a phone does when the player comes back from another app.</summary>
    public static void ReturnToGame() => App.Current.SetPaused(false);

    /// <summary>
    /// Saving a state that was found changes nothing in the table but fills the field, so the
    /// installation token outlives a restart.
    /// </summary>
    public override void Start() => Save(_states.Find(StateId) ?? new State(NewId()));

    /// <summary>
    /// Answers with the matching scheme itself. The colon is part of the comparison, so an
    /// installed "map" does not claim "maps:home".
    /// </summary>
    public override string? InstalledAppFor(string url) =>
        Device.InstalledApps.FirstOrDefault(scheme => url.StartsWith(scheme + ":", StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Asks all services of the cloud, not just this one; OfType drops the null answers of those
    /// that have no app for the link.
    /// </summary>
    public IReadOnlyList<InstalledApp> AppsFor(string url) =>
        [.. Cloud.Services.Select(service => service.InstalledAppFor(url)).OfType<string>().Select(name => new InstalledApp(name, []))];

    public async Task<string> GetTokenAsync(bool forceRefresh)
    {
        await App.Clock.NextFrame();
        return _state.InstallationToken;
    }

    public void OpenAppSettings() => new StandInDialog("App settings", ReturnToGame)
        .Text($"This page stands in for the device’s settings for {Cloud.Game.GameName}.")
        .Fact("Notifications", AreNotificationsEnabled ? "Allowed" : "Blocked")
        .Button(AreNotificationsEnabled ? "Block notifications" : "Allow notifications", FlipNotifications)
        .CancelButton(BackCaption)
        .Open();

    public void ShareMessage(string message) => Share(message, null, (_, _) => { });

    public void ShareImage(byte[] png, string message, Action<bool, string> completed) => Share(message, png, completed);

    private void FlipNotifications()
    {
        var isOverruled = AreNotificationsEnabled != Device.NotificationsAllowed;
        // Remembers the setting being overruled, not the choice itself. With NotificationsAllowed
        // true, a flip stores true and notifications are off; a second flip stores null and they
        // are on again. If the file then changes to false, a stored true no longer matches and the
        // file decides.
        Save(_state with { OverruledSetting = isOverruled ? null : Device.NotificationsAllowed });
        ReturnToGame();
    }

    private void Save(State state) => _states.Put(StateId, _state = state);

    /// <summary>
    /// Writes the files before the dialog opens, because the dialog names the place where they were
    /// saved or the reason why they were not.
    /// </summary>
    private void Share(string message, byte[]? png, Action<bool, string> completed)
    {
        var dialog = new StandInDialog("Share");
        if (png is not null)
            dialog.Show(new Image(Sprite.Decode(png)) { Width = 176, Height = 176, CornerRadius = 12, Clips = true });
        dialog.Show(
            new CardBox { Background = App.Theme.Raised, Padding = 12, Children = [new Label(message) { Name = "shared-message" }] });

        // An empty problem stands for success, and the callback's first argument is derived from
        // it.
        var (problem, note) = ("", "");
        try
        {
            // Text and picture share one stem, so they sit side by side in the folder. The
            // invariant culture keeps the digits and calendar of the name independent of the
            // player's language.
            var stem = Path.Combine(
                App.DataFolder, SharedFolder, App.Clock.UtcNow.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture));
            AtomicFile.WriteAllText(stem + ".txt", message);
            if (png is not null)
                AtomicFile.WriteAllBytes(stem + ".png", png);
            note = $"Nothing was posted anywhere. It is saved as {stem}{(png is null ? ".txt" : ".png")}";
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            (problem, note) = (exception.Message, "It could not be saved: " + exception.Message);
        }

        dialog.Show(new Label(note, TextStyle.Caption) { Muted = true })
            .Button("Copy text", () => App.Clipboard = message)
            .CancelButton("Done")
            .Open();
        // The outcome is posted without waiting for a button, so the caller hears of it even while
        // the dialog is still open.
        App.Post(() => completed(problem == "", problem));
    }

    internal sealed record State(string InstallationToken, bool? OverruledSetting = null);
}
