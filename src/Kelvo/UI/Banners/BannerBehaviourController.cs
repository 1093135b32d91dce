/*
 * One animation feeds both streams, so the fade and the collapse keep step; the view has to drive
 * BannerAnimation for either to move.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>How a closed banner fades and then collapses.</summary>
public sealed class BannerBehaviourController
{
    public AnimationController BannerAnimation { get; } = new(0, 0.5f, 0.5f);

    public IObservable<float> ScaleProgress => BannerAnimation.Eased(Easing.Quartic.Out, 0.5f, 1);

    public IObservable<float> FadeProgress => BannerAnimation.Eased(Easing.Quartic.Out, 0, 0.6f);

    public void AnimateClosed() => BannerAnimation.Forward();
}
