namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>Leads to the game's Discord server.</summary>
public sealed class CommunitySectionController(GameBootupConfig bootupConfig)
{
    public void OpenDiscord() => SupportUtility.OpenDiscord(bootupConfig.DiscordGameUrl);
}
