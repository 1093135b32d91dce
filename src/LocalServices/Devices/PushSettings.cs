namespace Pellora.LocalServices.Devices;

/// <summary>A push message to deliver.</summary>
public sealed record PushSettings
{
    public Dictionary<string, string> Data { get; set; } = [];

    /// <summary>The player tapped the notification. Otherwise the message arrives while the game is in front.</summary>
    public bool Tapped { get; set; } = true;
}
