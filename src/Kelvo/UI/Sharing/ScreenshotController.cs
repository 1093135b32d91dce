namespace Zarvo.Kelvo.UI;

/// <summary>Where screens ask for a share card to be rendered and handed to the share sheet.</summary>
public sealed class ScreenshotController
{
    private readonly PublishSubject<(Vector2 TapPosition, ScreenshotMetadata Metadata)> _captureScreenshotTrigger = new();

    public IObservable<(Vector2 TapPosition, ScreenshotMetadata Metadata)> CaptureScreenshotTrigger => _captureScreenshotTrigger;

    public void CaptureScreenshot(Vector2 tapPosition, ScreenshotMetadata metadata) =>
        _captureScreenshotTrigger.Emit((tapPosition, metadata));
}
