namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The black backdrop that a first panel draws down from the bar over the game.</summary>
public sealed class PanelBackgroundController(AnimationController animation, PanelBehaviourType behaviourType)
{
    private readonly Variable<bool> _canEnable = new(behaviourType == PanelBehaviourType.InitialPanel);

    public IObservable<bool> CanEnable => _canEnable;

    public IObservable<float> BackgroundScaleFactor => animation.Eased(Easing.Quadratic.Out, 0, 0.75f);

    public IObservable<float> BackgroundAlpha => animation.Eased(Easing.Quadratic.Out, 0.1f, 0.65f).Map(fade => 0.5f + 0.5f * fade);

    public void UpdateBehaviour(PanelBehaviourType type) => _canEnable.Value = type == PanelBehaviourType.InitialPanel;
}
