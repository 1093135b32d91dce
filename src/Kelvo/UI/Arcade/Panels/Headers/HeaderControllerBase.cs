namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The strip at the top of a panel.</summary>
public abstract class HeaderControllerBase(HeaderControllerBase.ClosePanelAction? closePanelAction) : ControllerBase
{
    public delegate void ClosePanelAction();

    /// <summary>A first panel's bar gives way to its title; a stacked panel never shows the bar.</summary>
    public static HeaderBehaviourStats CreateStandardBehaviourStats(PanelBehaviourType behaviourType) => new(
        Easing.Interval(0, 0.5f),
        k => behaviourType == PanelBehaviourType.InitialPanel ? 1 - k : 0,
        Easing.Interval(0.5f, 1),
        Easing.Linear);

    public static HeaderBehaviourStats CreateHomeHeaderBehaviourStats() =>
        new(Easing.Interval(0, 0.5f), _ => 1, Easing.Interval(0.5f, 1), _ => 1);

    public void ClosePanel() => closePanelAction?.Invoke();

    public virtual void ChangeStackingBehaviour(PanelBehaviourType behaviourType) { }

    /// <summary>How the bar fades out, and the header's own element in, as the panel enters.</summary>
    public sealed record HeaderBehaviourStats(
        EasingFunction FadeOutInterval, EasingFunction FadeOutEasing, EasingFunction FadeInInterval, EasingFunction FadeInEasing)
    {
        public ContentsFaderController FadeOut(AnimationController animation) => new(animation, FadeOutInterval, FadeOutEasing);

        public ContentsFaderController FadeIn(AnimationController animation) => new(animation, FadeInInterval, FadeInEasing);
    }
}
