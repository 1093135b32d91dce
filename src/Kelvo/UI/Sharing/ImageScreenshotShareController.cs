/*
 * Turns the current picture metadata into the streams that the card binds to. With null, or
 * metadata of another kind, HasData is false and the texts fall back to empty, so the bindings
 * need no null checks.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The share card of a picture with a title.</summary>
public sealed class ImageScreenshotShareController
{
    private readonly Variable<ImageScreenshotMetadata?> _metadata = new(null);

    public IObservable<bool> HasData => _metadata.Map(data => data is not null);

    public IObservable<Sprite?> BackgroundSprite => _metadata.Map(data => data?.BackgroundSprite);

    public IObservable<string> TitleText => _metadata.Map(data => data?.Title ?? "");

    public IObservable<string> SubtitleText => _metadata.Map(data => data?.Subtitle ?? "");

    public IObservable<bool> HasSubtitle => SubtitleText.Map(text => text != "");

    public void RefreshData(ScreenshotMetadata? metadata) => _metadata.Value = metadata as ImageScreenshotMetadata;
}
