namespace Zarvo.Kelvo.UI;

/// <summary>What a share card shows, and the message sent with it.</summary>
public record ScreenshotMetadata
{
    public string ShareMessage { get; init; } = "";
}

/// <summary>A share card of a picture with a title.</summary>
public sealed record ImageScreenshotMetadata : ScreenshotMetadata
{
    public Sprite? BackgroundSprite { get; init; }

    public string Title { get; init; } = "";

    public string Subtitle { get; init; } = "";
}

/// <summary>A share card of the player's avatar and, in a game with duels, their level.</summary>
public sealed record AvatarScreenshotMetadata : ScreenshotMetadata
{
    public required CombinedMetadata AvatarMetadata { get; init; }

    public bool GameHasBetting { get; init; }

    public long PlayerLevel { get; init; } = 1;
}
