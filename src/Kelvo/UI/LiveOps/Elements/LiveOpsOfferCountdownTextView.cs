namespace Zarvo.Kelvo.UI.LiveOps;

/// <summary>The time that an offer has left.</summary>
public sealed class LiveOpsOfferCountdownTextView : LiveOpsTextView
{
    public LiveOpsOfferCountdownTextView() => Bold = true;
}
