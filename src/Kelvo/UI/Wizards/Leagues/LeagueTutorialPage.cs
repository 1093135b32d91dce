namespace Zarvo.Kelvo.UI;

/// <summary>The frame of a tutorial page: glow, corner button, dots and the button that leads on.</summary>
public abstract class LeagueTutorialPage<TController> : WizardPageBehaviour<TController> where TController : LeagueTutorialPageController
{
    protected IconButton CornerButton { get; } = new("back") { HAlign = HAlign.Left };

    protected ArcadeStandardButton ActionButton { get; } = new(KelvoStrings.Get("league_tutorial.next"));

    protected override void ConstructInterface(TController controller)
    {
        Backdrop.Add(new PanelGlow(Scroll, controller.BackgroundColor));
        Header.Add(CornerButton);
        Footer.Add(new PageIndicatorDisplay(), controller.PageIndicatorDisplayController);
        Footer.Add(ActionButton);
    }

    /// <summary>Adds the page's heading, and the label for the words under it.</summary>
    protected Label AddHeading(string key)
    {
        var description = new Label { Align = TextAlign.Center, Fit = TextFit.Balance, Muted = true };
        Contents.Add(new Column(gap: 8) { new TranslatedLabel(key, TextStyle.Display) { Align = TextAlign.Center }, description });
        return description;
    }
}
