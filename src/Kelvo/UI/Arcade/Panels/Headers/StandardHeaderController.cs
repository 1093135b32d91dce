/*
 * Builds a CustomHeaderController whose component is a plain title. One behaviour type picks the
 * fades of both bar and title as well as the first back icon.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A header whose bar gives way to a title and a back button.</summary>
public sealed class StandardHeaderController(
    AnimationController animationController,
    PanelBehaviourType behaviourType,
    KelvoCore core,
    KelvoServices services,
    HeaderControllerBase.ClosePanelAction closePanelAction)
    : CustomHeaderController(
        animationController,
        CreateStandardBehaviourStats(behaviourType),
        core,
        services,
        new StandardHeaderComponentController(behaviourType, CreateStandardBehaviourStats(behaviourType).FadeIn(animationController)),
        closePanelAction)
{
    /// <summary>
    /// The cast holds because the constructor hands the base this very type and the property has no
    /// setter.
    /// </summary>
    public StandardHeaderComponentController StandardHeaderComponentController =>
        (StandardHeaderComponentController)CustomComponentController;

    public void SetTitle(string title) => StandardHeaderComponentController.SetTitle(title);
}
