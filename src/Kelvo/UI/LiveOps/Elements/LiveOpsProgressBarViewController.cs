namespace Zarvo.Kelvo.UI.LiveOps;

/// <summary>A popup's timer: a bar that empties and may close the popup when it has.</summary>
public sealed class LiveOpsProgressBarViewController(ILiveOpsProgressBarElement element, PublishSubject<VoidObject> closePopupTrigger)
    : LiveOpsViewControllerBase
{
    public TimeProgressBarController TimeProgressBarController { get; } = new(element.TimeDuration, invertProgress: true);
    public bool ShowProgressBar => element.ShowProgressBar;
    public Insets Padding => element.Padding;

    public override void OnPopupShow() => StartCountdown().Forget();

    // The wait goes on while the popup is covered, so a popup whose time ran out meanwhile does not come back.
    private async Task StartCountdown()
    {
        TimeProgressBarController.StartCountdown(TimeUtility.TimeNow());
        if (!element.AutoClosePopup)
            return;
        await App.Clock.Delay(element.TimeDuration);
        closePopupTrigger.Emit();
    }
}
