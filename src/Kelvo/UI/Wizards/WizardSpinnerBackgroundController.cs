namespace Zarvo.Kelvo.UI;

/// <summary>The dimmer and spinner of a preloading wizard, which go on to be its background.</summary>
public sealed class WizardSpinnerBackgroundController(AnimationController wizardAnimation)
{
    private const float InitialAlpha = 0.7f;

    public IObservable<float> BackgroundAlpha => wizardAnimation.Eased(Easing.Quartic.Out, 0.1f, 0.65f).Map(fade =>
        wizardAnimation.CurrentStatus is AnimationStatus.Dismissed or AnimationStatus.Forward ? float.Lerp(InitialAlpha, 1, fade) : fade);

    public IObservable<bool> ShowSpinner => wizardAnimation.Status.Map(status => status == AnimationStatus.Dismissed);
}
