namespace Zarvo.Kelvo.UI;

/// <summary>Slides contents sideways with an animation.</summary>
public sealed class ContentsTranslationController(
    AnimationController controller, EasingFunction translationInterval, EasingFunction translationEasing)
    : ContentsEffectController(controller, translationInterval, translationEasing)
{
    /// <summary>In half canvas widths, to the right.</summary>
    public IObservable<float> Translation => Effect;
}
