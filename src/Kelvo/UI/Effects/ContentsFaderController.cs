namespace Zarvo.Kelvo.UI;

/// <summary>Fades contents with an animation, and can switch their buttons off.</summary>
public sealed class ContentsFaderController(AnimationController controller, EasingFunction fadeInterval, EasingFunction fadeEasing)
    : ContentsEffectController(controller, fadeInterval, fadeEasing)
{
    private readonly Variable<bool> _enableInteractions = new(true);

    public IObservable<float> Fade => Effect;

    public IObservable<bool> IsInteractable => _enableInteractions;

    public void EnableInteractions(bool enable) => _enableInteractions.Value = enable;
}
