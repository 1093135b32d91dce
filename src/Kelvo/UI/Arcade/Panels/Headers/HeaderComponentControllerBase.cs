/*
 * Holds the state that header elements share: their fade, the icon of the back button and the
 * signal that it was pressed. NavigateBack only emits that signal; CustomHeaderController listens
 * to it and closes the panel.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A header's own element, with the button that closes the panel.</summary>
public abstract class HeaderComponentControllerBase(PanelBehaviourType behaviourType, ContentsFaderController contentsFaderController)
    : ControllerBase
{
    private readonly Variable<PanelBehaviourType> _behaviourType = new(behaviourType);
    private readonly PublishSubject<VoidObject> _navigateBackTrigger = new();

    public ContentsFaderController ContentsFaderController => contentsFaderController;

    /// <summary>
    /// An initial panel gets a cross and any other type an arrow. The icon changes when
    /// UpdateBehaviour sets a new type, with no need to bind it again.
    /// </summary>
    public IObservable<IconName> NavigationIcon =>
        _behaviourType.Map(type => type == PanelBehaviourType.InitialPanel ? IconName.IconClose : IconName.IconArrowBack);

    public IObservable<VoidObject> NavigateBackTrigger => _navigateBackTrigger;

    public void NavigateBack() => _navigateBackTrigger.Emit();

    public void UpdateBehaviour(PanelBehaviourType type, EasingFunction fadeInterval, EasingFunction fadeEasing)
    {
        _behaviourType.Value = type;
        contentsFaderController.UpdateBehaviour(fadeInterval, fadeEasing);
    }
}
