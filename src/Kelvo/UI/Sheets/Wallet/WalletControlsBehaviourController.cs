/*
 * Drives two faders from one animation, so that the claim controls and the processing line, which
 * share one place, are never both visible. ShowProcessing picks the direction; the view advances
 * the animation.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>Fades a sheet's claim controls out and then its processing line in.</summary>
public sealed class WalletControlsBehaviourController
{
    /// <summary>
    /// The intervals meet at 0.5. At progress 0.25 the controls are at 1 - 0.5 = 0.5 and the line
    /// at 0; at 0.75 the controls are at 0 and the line at 0.5.
    /// </summary>
    private static readonly ControlsBehaviourStats Stats = new(
        ForwardDuration: 0.3f,
        ReverseDuration: 0.2f,
        ClaimControlsFadeInterval: Easing.Interval(0, 0.5f),
        ClaimControlsFadeEasing: value => 1 - value,
        TransactionControlsFadeInterval: Easing.Interval(0.5f, 1),
        TransactionControlsFadeEasing: Easing.Linear);

    public WalletControlsBehaviourController()
    {
        ClaimControlsFaderController = new(ControlsAnimation, Stats.ClaimControlsFadeInterval, Stats.ClaimControlsFadeEasing);
        TransactionControlsFaderController =
            new(ControlsAnimation, Stats.TransactionControlsFadeInterval, Stats.TransactionControlsFadeEasing);
    }

    public AnimationController ControlsAnimation { get; } = new(0, Stats.ForwardDuration, Stats.ReverseDuration);
    public ContentsFaderController ClaimControlsFaderController { get; }
    public ContentsFaderController TransactionControlsFaderController { get; }

    public void ShowProcessing(bool isProcessing)
    {
        // Takes effect at once, before the fade, so the controls cannot start a second claim while
        // they are still fading out.
        ClaimControlsFaderController.EnableInteractions(!isProcessing);
        if (isProcessing)
            ControlsAnimation.Forward();
        else
            ControlsAnimation.Reverse();
    }

    private sealed record ControlsBehaviourStats(
        float ForwardDuration,
        float ReverseDuration,
        EasingFunction ClaimControlsFadeInterval,
        EasingFunction ClaimControlsFadeEasing,
        EasingFunction TransactionControlsFadeInterval,
        EasingFunction TransactionControlsFadeEasing);
}
