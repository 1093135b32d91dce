namespace Zarvo.Kelvo.Localization;

/// <summary>Tells the player, once for each file, that a file shipped with the game cannot be read and that reinstalling mends it.</summary>
public sealed class DamagedContentNotice
{
    private readonly HashSet<string> _told = [];

    /// <summary>The game goes on without the file, as if it were missing.</summary>
    public static void Report(DamagedContentException damage) => App.Singleton(() => new DamagedContentNotice()).Tell(damage);

    private void Tell(DamagedContentException damage)
    {
        if (!_told.Add(damage.File))
            return;
        TLog.Warning(damage.Message);

        // A file is often first read while a view is being built, which is no moment to open an alert.
        App.Post(() =>
        {
            // Without the platform's own texts there are no words for it: the game then shows that file in its own place instead.
            if (App.Current.Find<KelvoSDK>() is { } sdk && KelvoStrings.Main.HasKey("damaged_content.description"))
            {
                sdk.Core.PopupsStack.ShowAlert(
                    KelvoStrings.Get("damaged_content.title"),
                    KelvoStrings.Get("damaged_content.description", ("file", damage.File)),
                    KelvoStrings.Get("damaged_content.okay"));
            }
        });
    }
}
