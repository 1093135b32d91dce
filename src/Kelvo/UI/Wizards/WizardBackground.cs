namespace Zarvo.Kelvo.UI;

/// <summary>The curtain behind a wizard. It blocks the whole window from the start.</summary>
public sealed class WizardBackground : Node, IView<WizardBackgroundController>
{
    private readonly Node _curtain = new() { Background = KelvoSwatch.GreyBlack, Pivot = new Vector2(0.5f, 1) };

    public WizardBackground()
    {
        TakesHits = true;
        Add(_curtain);
    }

    public void Setup(WizardBackgroundController controller)
    {
        _curtain.BindAlpha(controller.BackgroundAlpha);
        _curtain.Bind(controller.BackgroundScaleFactor, factor => _curtain.Scale = new Vector2(1, factor));
    }
}
