namespace Pellora.Platform;

/// <summary>The hosted service that delivers push messages to this device.</summary>
public interface IPushMessaging
{
    event Action<string> TokenReceived;

    event Action<PushMessage?> MessageReceived;

    Task<string> GetTokenAsync();

    Task DeleteTokenAsync();
}

/// <summary>A push message. It was either opened by tapping its notification, or arrived while the game was running.</summary>
public sealed record PushMessage(IReadOnlyDictionary<string, string> Data, bool NotificationOpened);
