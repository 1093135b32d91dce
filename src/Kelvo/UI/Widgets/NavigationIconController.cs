namespace Zarvo.Kelvo.UI;

/// <summary>Turns the menu icon into a cross as its panel enters.</summary>
public sealed class NavigationIconController(AnimationController panelAnimationController)
{
    public IObservable<float> TopBottomBarProgress => panelAnimationController.Eased(Easing.Quintic.Out);

    public IObservable<float> MiddleBarRotation => TopBottomBarProgress;
}
