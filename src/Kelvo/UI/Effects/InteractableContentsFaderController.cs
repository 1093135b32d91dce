namespace Zarvo.Kelvo.UI;

/// <summary>Fades contents with an animation; while they are not interactable the pointer passes through them.</summary>
public sealed class InteractableContentsFaderController(
    AnimationController controller, EasingFunction fadeInterval, EasingFunction fadeEasing, bool interactable)
    : ContentsEffectController(controller, fadeInterval, fadeEasing)
{
    private readonly Variable<bool> _interactable = new(interactable);

    public IObservable<float> Fade => Effect;

    public IObservable<bool> Interactable => _interactable;

    public void SetInteractable(bool value) => _interactable.Value = value;
}
