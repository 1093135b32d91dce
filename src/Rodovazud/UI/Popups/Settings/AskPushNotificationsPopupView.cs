/*
 * Stacks a picture, a title, a text and two buttons on a card with narrower sides. Declining only
 * closes the popup, with no call to the view model; enabling passes the question on to it and then
 * closes.
 */
using static Rodovazud.UI.ElementsFactory;

namespace Rodovazud.UI;

/// <summary>Asks the player to allow push notifications.</summary>
public static class AskPushNotificationsPopupView
{
    public static void Setup(PopupView popup, AskPushNotificationsPopupViewModel viewModel)
    {
        popup.SetMargins(16, 16, 22, 24);
        popup.AddElements(
            InstantiateImage(viewModel.HeaderImage), InstantiateEmpty(8),
            InstantiateTitle("ask_push_notification.title"), InstantiateEmpty(16),
            InstantiateText("ask_push_notification.description"), InstantiateEmpty(16),
            InstantiateDoubleButton(
                "ask_push_notification.not_now", popup.Close,
                "ask_push_notification.enable", popup.ThenClose(viewModel.OnAskPushNotifications)));
    }
}
