/*
 * Shows a dimmer and a spinner that follow the controller's streams. The spinner is active only
 * while the wizard animation is dismissed, so the dimmer alone remains once the wizard starts to
 * open.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The dimmer and spinner of a wizard that is still loading.</summary>
public sealed class WizardSpinnerBackground : Node, IView<WizardSpinnerBackgroundController>
{
    private readonly Node _dimmer = new() { Background = KelvoSwatch.GreyBlack };
    private readonly ProcessingSpinner _spinner = new(size: 48);

    public WizardSpinnerBackground() => Children = [_dimmer, _spinner];

    public void Setup(WizardSpinnerBackgroundController controller)
    {
        _dimmer.BindAlpha(controller.BackgroundAlpha);
        _spinner.BindActive(controller.ShowSpinner);
    }
}
