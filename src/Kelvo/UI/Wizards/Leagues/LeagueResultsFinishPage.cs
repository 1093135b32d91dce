namespace Zarvo.Kelvo.UI;

/// <summary>A last word on the results, and the button that ends the wizard.</summary>
public sealed class LeagueResultsFinishPage : WizardPageBehaviour<LeagueResultsFinishPageController>
{
    protected override void ConstructInterface(LeagueResultsFinishPageController controller)
    {
        Contents.Add(new Icon("trophy", size: 96) { Color = KelvoSwatch.BrandYellow });
        Contents.Add(new Label(TextStyle.Title) { Align = TextAlign.Center }).Bind(controller.Description);
        Footer.Add(new ArcadeStandardButton(KelvoStrings.Get("league_results.finish")) { OnClicked = controller.FinishTapped });
    }
}
