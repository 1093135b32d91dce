namespace Zarvo.Kelvo.UI.LiveOps;

/// <summary>A live-ops popup's close button.</summary>
public sealed class LiveOpsHeaderController(PublishSubject<VoidObject> closePopupTrigger)
{
    public void NavigateBack() => closePopupTrigger.Emit();
}
