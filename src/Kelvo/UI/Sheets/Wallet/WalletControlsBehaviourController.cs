namespace Zarvo.Kelvo.UI;

/// <summary>Fades a sheet's claim controls out and then its processing line in.</summary>
public sealed class WalletControlsBehaviourController
{
    public WalletControlsBehaviourController()
    {
        ClaimControlsFaderController = new(ControlsAnimation, Easing.Interval(0, 0.5f), value => 1 - value);
        TransactionControlsFaderController = new(ControlsAnimation, Easing.Interval(0.5f, 1), Easing.Linear);
    }

    public AnimationController ControlsAnimation { get; } = new(0, 0.3f, 0.2f);
    public ContentsFaderController ClaimControlsFaderController { get; }
    public ContentsFaderController TransactionControlsFaderController { get; }

    public void ShowProcessing(bool isProcessing)
    {
        ClaimControlsFaderController.EnableInteractions(!isProcessing);
        if (isProcessing)
            ControlsAnimation.Forward();
        else
            ControlsAnimation.Reverse();
    }
}
