namespace Zarvo.Kelvo.UI;

/// <summary>The list of finished duels.</summary>
public sealed class BettingResultsPage : WizardPageBehaviour<BettingResultsPageController>
{
    protected override void ConstructInterface(BettingResultsPageController controller)
    {
        Backdrop.Add(new PanelGlow(Scroll, KelvoSwatch.BrandBlue));
        Contents.Padding = Insets.Symmetric(InterfaceConstants.Margin, 8);
        Contents.ContentVAlign = VAlign.Top;
        var headline = Contents.Add(new DuelHeadline());
        headline.Title.Text = KelvoStrings.Get("duel_match.results_title");
        headline.SetSubtitle(KelvoStrings.Get("duel_match.results_subtitle"));
        Contents.Add(new Column(gap: 8) { Name = "unclaimed_duels" })
            .BindCells(controller.UnclaimedDuels, () => new DuelUnclaimedResultCell());
        Footer.Add(new PageIndicatorDisplay(), controller.PageIndicatorDisplayController);
        Footer.Add(new ArcadeStandardButton(KelvoStrings.Get("duel_match.continue")) { OnClicked = controller.ButtonTapped });
    }
}
