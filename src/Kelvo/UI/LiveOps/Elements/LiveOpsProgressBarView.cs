/*
 * Hosts a time bar whose countdown is run by the controller, not by this view.
 */
namespace Zarvo.Kelvo.UI.LiveOps;

/// <summary>The bar of a popup's timer.</summary>
public sealed class LiveOpsProgressBarView : Node, IView<LiveOpsProgressBarViewController>
{
    private readonly TimeProgressBar _bar = new() { Fill = KelvoSwatch.GreyWhite, Background = KelvoSwatch.Lighten80 };

    public LiveOpsProgressBarView() => Add(_bar);

    public void Setup(LiveOpsProgressBarViewController controller)
    {
        Padding = controller.Padding;
        // Hiding the bar leaves the controller's countdown and automatic closing untouched.
        _bar.Active = controller.ShowProgressBar;
        _bar.Setup(controller.TimeProgressBarController);
    }
}
