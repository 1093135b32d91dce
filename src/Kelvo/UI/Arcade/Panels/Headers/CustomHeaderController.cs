/*
 * Runs a header of two layers: a look-alike of the game bar, which fades with the panel's
 * animation, and one component, whose back button closes the panel. The constructor joins them by
 * observing the component's NavigateBackTrigger and answering with ClosePanel.
 * ChangeStackingBehaviour passes a new behaviour type on to both layers.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A header whose bar gives way to one component as the panel enters.</summary>
public class CustomHeaderController : HeaderControllerBase
{
    public CustomHeaderController(
        AnimationController animationController,
        HeaderBehaviourStats behaviourStats,
        KelvoCore core,
        KelvoServices services,
        HeaderComponentControllerBase customComponentController,
        ClosePanelAction closePanelAction) : base(closePanelAction)
    {
        // The hidden flag is a constant false, so it is left to the fader to take the bar from
        // view.
        BarsController = Own(new BarsController(core, services, hidden: Observable.Just(false)));
        BarsFaderController = behaviourStats.FadeOut(animationController);
        CustomComponentController = Own(customComponentController);
        Observe(customComponentController.NavigateBackTrigger, ClosePanel);
    }

    public BarsController BarsController { get; }

    public ContentsFaderController BarsFaderController { get; }

    public HeaderComponentControllerBase CustomComponentController { get; }

    public override void ChangeStackingBehaviour(PanelBehaviourType behaviourType)
    {
        // From here on the bar follows the standard fades, whatever stats the constructor was
        // given.
        var stats = CreateStandardBehaviourStats(behaviourType);
        BarsFaderController.UpdateBehaviour(stats.FadeOutInterval, stats.FadeOutEasing);
        CustomComponentController.UpdateBehaviour(behaviourType, stats.FadeOutInterval, stats.FadeOutEasing);
    }
}
