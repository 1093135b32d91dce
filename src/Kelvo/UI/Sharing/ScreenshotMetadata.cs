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
