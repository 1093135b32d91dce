/*
 * Fills the panel shell with three sections in reading order, each paired with its controller,
 * over a glow in the league's colour.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The league, its ranking and the player's attempts; right after joining, also a start button.</summary>
public sealed class LeaguePanel : PanelBehaviour<LeaguePanelController>
{
    protected override void ConstructInterface(LeaguePanelController controller)
    {
        Backdrop.Add(new PanelGlow(Scroll, controller.LeagueDataSectionController.LeagueColor));
        Contents.Add(new LeagueDataSection(), controller.LeagueDataSectionController);
        Contents.Add(new LeagueLeaderboardSection(), controller.LeagueLeaderboardSectionController);
        Contents.Add(new LeagueAttemptSection(), controller.LeagueAttemptSectionController);
        // Read once during construction, so the footer is either built now or absent for the
        // panel's lifetime.
        if (controller.ShowStartButton)
        {
            var start = AddFooter(new ArcadeStandardButton());
            start.Bind(controller.StartButtonText);
            // The click leads to the first attempt or the results, and closes the hub either way.
            start.BindClick(controller.StartLeaguesAndForceClosePanel);
        }
    }
}
