/*
 * Exposes the base class's Effect, which is the progress put through the interval and then the
 * easing, as a scale.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>Scales contents uniformly with an animation.</summary>
public sealed class ContentsScalerController(AnimationController controller, EasingFunction scaleInterval, EasingFunction scaleEasing)
    : ContentsEffectController(controller, scaleInterval, scaleEasing)
{
    public IObservable<float> Scale => Effect;
}
