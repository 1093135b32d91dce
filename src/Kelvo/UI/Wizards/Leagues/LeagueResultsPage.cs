/*
 * Lays out the results of a finished league day: illustration, league name, outcome text and
 * ranking, with one button to claim and go on. Texts, pictures and rows are bound to the
 * controller, so they fill in when the standings arrive.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>How the day ended for the player, over the group's final ranking.</summary>
public sealed class LeagueResultsPage : WizardPageBehaviour<LeagueResultsPageController>
{
    protected override void ConstructInterface(LeagueResultsPageController controller)
    {
        Backdrop.Add(new PanelGlow(Scroll, controller.GradientColor));
        Header.Add(new TranslatedLabel("league_results.title", TextStyle.Figure) { Align = TextAlign.Center });

        Contents.Gap = 8;
        Contents.Padding = Insets.Symmetric(InterfaceConstants.Margin, 8);
        Contents.Add(new Image { Height = 112 }).Bind(controller.LeagueIllustration);
        Contents.Add(new Label(TextStyle.Display) { Align = TextAlign.Center, Fit = TextFit.Shrink }).Bind(controller.LeagueTitle);
        Contents.Add(new Label { Align = TextAlign.Center, Margin = new Insets(Bottom: 12) }).Bind(controller.ResultsDescription);
        Contents.Add(new LeagueLeaderboardTable(), controller.LeaderboardCellControllers);

        var next = Footer.Add(new ArcadeStandardButton { OnClicked = controller.AssignNextGroup });
        next.Bind(controller.NextActionLabel);
        // Turns false once AssignNextGroup starts and isn't set back, so the button stays disabled
        // from the first tap until the wizard closes.
        next.Bind(controller.CanAssignDailyGroup, next.SetEnabled);
    }
}
