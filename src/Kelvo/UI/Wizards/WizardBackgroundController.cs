namespace Zarvo.Kelvo.UI;

/// <summary>The black curtain that comes down behind a wizard.</summary>
public sealed class WizardBackgroundController(AnimationController wizardAnimation)
{
    public IObservable<float> BackgroundScaleFactor => wizardAnimation.Eased(Easing.Quartic.Out, 0, 0.75f);

    public IObservable<float> BackgroundAlpha => wizardAnimation.Eased(Easing.Quartic.Out, 0.1f, 0.65f).Map(fade => 0.5f + 0.5f * fade);
}
