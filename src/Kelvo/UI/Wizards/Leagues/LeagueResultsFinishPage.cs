namespace Zarvo.Kelvo.UI;

/// <summary>A last word on the results, and the button that ends the wizard.</summary>
public sealed class LeagueResultsFinishPage : WizardPageBehaviour<LeagueResultsFinishPageController>
{
    protected override void ConstructInterface(LeagueResultsFinishPageController controller)
    {
        Backdrop.Add(new PanelGlow(Scroll, KelvoSwatch.BrandIndigo));
        Contents.Add(new Image("Images/Hub/trophy", size: 200));
        Contents.Add(new Label(TextStyle.Title) { Align = TextAlign.Center, Fit = TextFit.Balance }).Bind(controller.Description);
        Footer.Add(new ArcadeStandardButton(KelvoStrings.Get("league_results.finish")) { OnClicked = controller.FinishTapped });
    }
}
