namespace Zarvo.Kelvo.UI.LiveOps;

/// <summary>An element that performs an action when tapped and closes its popup if the action asks for that.</summary>
public abstract class LiveOpsActionViewControllerBase(
    KelvoServices kelvoServices, string campaignId, PublishSubject<VoidObject> closePopupTrigger)
    : LiveOpsViewControllerBase
{
    protected KelvoServices KelvoServices => kelvoServices;

    protected void Perform(ILiveOpsPopupAction? action)
    {
        if (action is not null && LiveOpsUtility.PerformPopupAction(kelvoServices, action, campaignId))
            closePopupTrigger.Emit();
    }
}
