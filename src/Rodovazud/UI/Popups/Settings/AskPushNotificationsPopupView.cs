using static Rodovazud.UI.ElementsFactory;

namespace Rodovazud.UI;

/// <summary>Asks the player to allow push notifications.</summary>
public static class AskPushNotificationsPopupView
{
    public static void Setup(PopupView popup, AskPushNotificationsPopupViewModel viewModel)
    {
        popup.SetMargins(16, 16, 22, 24);
        popup.AddElements(
            new ImageElementView(viewModel.HeaderImage), Space(8),
            Title("ask_push_notification.title"), Space(16),
            Text("ask_push_notification.description"), Space(16),
            DoubleButton(
                "ask_push_notification.not_now", popup.Close,
                "ask_push_notification.enable", popup.ThenClose(viewModel.OnAskPushNotifications)));
    }
}
