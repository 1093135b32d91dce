/*
 * Opens the community links and tells the help section whether to show them, based on the boot
 * configuration.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The community links under the draw.</summary>
public sealed class DailyDrawHelpSectionController(KelvoCore core)
{
    public bool HasJackpots => core.GameBootupConfig.HasJackpots;

    public void OpenTelegram() => SupportUtility.OpenTelegram();

    /// <summary>
    /// Only Discord's address comes from the boot configuration.
    /// </summary>
    public void OpenDiscord() => SupportUtility.OpenDiscord(core.GameBootupConfig.DiscordSupportUrl);

    public void OpenTwitter() => SupportUtility.OpenTwitter();
}
