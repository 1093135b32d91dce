/*
 * Turns an action document into its adapter by matching on the document's runtime type. A new
 * action type needs an arm here.
 */
using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>Chooses the adapter for an action document.</summary>
public static class LiveOpsActionUtility
{
    public static ILiveOpsPopupAction? ParseAction(BaseAction? document)
    {
        ILiveOpsPopupAction? action = document switch
        {
            IapPurchaseAction purchase => new LiveOpsIapPurchaseAction(purchase),
            NoAction => new LiveOpsNoAction(),
            PanelOpenAction panel => new LiveOpsPanelOpenAction(panel),
            PopupCloseAction => new LiveOpsPopupCloseAction(),
            UrlOpenAction link => new LiveOpsUrlOpenAction(link),
            DiscordOpenAction discord => new LiveOpsDiscordOpenAction(discord),
            AnonSignInOpenAction => new LiveOpsAnonSignInOpenAction(),
            _ => null,
        };
        // A null document also ends up here, as it matches no type pattern. Callers must accept
        // null; the button and image elements report it through a rule.
        if (action is null)
            TLog.Error("LiveOpsKit action type not handled");
        return action;
    }
}
