/*
 * Maps each kind of popup action to a call on the store, the SDK or the system, and tells the
 * caller whether to close the popup. The first matching case wins, so order matters for an action
 * that implements several of the interfaces.
 */
namespace Zarvo.Kelvo.LiveOps;

/// <summary>Carries out the actions of a popup's buttons and pictures.</summary>
public static class LiveOpsUtility
{
    /// <summary>Performs the action and says whether the popup that holds it should close.</summary>
    public static bool PerformPopupAction(KelvoServices services, ILiveOpsPopupAction action, string campaignId)
    {
        switch (action)
        {
            case ILiveOpsIapPurchaseAction purchase:
                services.IapService.InitiatePurchase(purchase.ProductId);
                return true;
            case ILiveOpsPanelOpenAction open:
                // An action that names no panel opens nothing, yet still closes the popup.
                if (open.ArcadePanel() is { } panel)
                    OpenPanel(panel);
                return true;
            case ILiveOpsPopupCloseAction:
                return true;
            case ILiveOpsUrlOpenAction link:
                AnalyticsManager.LogLiveOpsOpenUrlAction(campaignId, link.Url);
                App.OpenUrl(link.Url);
                return true;
            case ILiveOpsDiscordOpenAction discord:
                SupportUtility.OpenDiscord(discord.DiscordUrl);
                return true;
            case ILiveOpsAnonSignInOpenAction:
                KelvoSDK.Instance.AnonPlayerSignIn(AnalyticsManager.SignInLocation.LiveOpsPopup);
                return true;
            case ILiveOpsNoAction:
                // The popup stays open, as it also does for an unknown action, which is logged as
                // an error.
                return false;
            default:
                TLog.Error("Popup action type not handled");
                return false;
        }
    }

    private static void OpenPanel(ArcadePanelType panel)
    {
        // Only the store has its opening logged, and that happens before the panel opens.
        if (panel == ArcadePanelType.Store)
            AnalyticsManager.LogOpenShop(AnalyticsManager.OpenShopLocation.LiveOpsAction);
        KelvoSDK.Instance.OpenZarvoPanel(panel, true);
    }
}
