namespace Rodovazud.UI;

/// <summary>The question whether the player wants to hear of prizes.</summary>
public sealed class AskPushNotificationsPopupViewModel(CloudMessagingService cloudMessaging)
{
    public Sprite HeaderImage { get; } = App.Resources.Sprite("Images/Popups/img_large_ticket");

    public void OnAskPushNotifications() => cloudMessaging.AskPushNotificationAtLocation(IGameConfig.PushNotificationLocation.FirstTickets);
}
