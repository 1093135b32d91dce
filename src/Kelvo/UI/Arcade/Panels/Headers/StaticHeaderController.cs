/*
 * Prepares the two layers of StaticHeader, the balance bar and the game's icon, on one panel
 * animation.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A header whose balance bar gives way to the game's icon.</summary>
public sealed class StaticHeaderController(
    AnimationController animationController,
    PanelBehaviourType behaviourType,
    KelvoCore core,
    KelvoServices services,
    HeaderControllerBase.ClosePanelAction closePanelAction) : HeaderControllerBase(closePanelAction)
{
    public RegisteredHeaderComponentController RegisteredHeaderComponentController { get; } = new(core, services);

    /// <summary>
    /// The bar uses the first half of the animation and the icon the second. For an initial panel
    /// the bar goes from 1 to 0; for other types it stays at 0.
    /// </summary>
    public ContentsFaderController BarFaderController { get; } = CreateStandardBehaviourStats(behaviourType).FadeOut(animationController);

    public StaticHeaderComponentController StaticHeaderComponentController { get; } =
        new(core.KelvoConfig, CreateStandardBehaviourStats(behaviourType).FadeIn(animationController));
}
