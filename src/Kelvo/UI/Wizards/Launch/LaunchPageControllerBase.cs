namespace Zarvo.Kelvo.UI;

/// <summary>A page of the launch wizard, under the game's icon and above the page dots.</summary>
public abstract class LaunchPageControllerBase(LaunchWizardQueue queue, KelvoCore core) : FadingPageController(0, queue.PageHasClosed)
{
    public LaunchWizardQueue LaunchWizardQueue => queue;

    public LoadingHeaderController LoadingHeaderController { get; } = new(core.KelvoConfig);

    public PageIndicatorDisplayController PageIndicatorDisplayController { get; } = new();

    public override void PageAboutToShow() => PageIndicatorDisplayController.RefreshIndexes(queue.PagableCount, queue.PageIndex(this));
}
