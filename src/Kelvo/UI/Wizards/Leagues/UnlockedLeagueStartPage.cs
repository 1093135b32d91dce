/*
 * Lays out the announcement page: a burst of league pictures, a title, a description and a button
 * that leads on.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>Announces that leagues are open to the player.</summary>
public sealed class UnlockedLeagueStartPage : WizardPageBehaviour<UnlockedLeagueStartPageController>
{
    protected override void ConstructInterface(UnlockedLeagueStartPageController controller)
    {
        var burst = Contents.Add(new ParticleEngine("Six"));
        // Setup needs the pictures, so it runs when the controller emits a list, and again for
        // each later one.
        burst.Bind(controller.LeagueDisplayIds, pictures => burst.Setup(controller.ParticleEngineController, pictures));
        this.Drive(controller.Animation);
        Contents.Add(new TranslatedLabel("league_tutorial.unlocked", TextStyle.Display) { Align = TextAlign.Center });
        Contents.Add(new Label { Align = TextAlign.Center, Muted = true }).Bind(controller.DescriptionText);
        Footer.Add(new ArcadeStandardButton(KelvoStrings.Get("league_tutorial.show_me")) { OnClicked = controller.ButtonTapped });
    }
}
