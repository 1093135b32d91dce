namespace Zarvo.Kelvo.UI;

/// <summary>Renders share cards for the share sheet. It is on no canvas, so the cards never reach the screen.</summary>
public sealed class ScreenshotCapture : Node
{
    private const float CardSize = 360;
    private const float PixelsPerUnit = 3;

    private readonly AvatarScreenshotShareController _avatarCard = new();
    private readonly ImageScreenshotShareController _imageCard = new();

    public static ScreenshotCapture? Instance => App.Current.Find<ScreenshotCapture>();

    public async Task CaptureScreenshot(Vector2 tapPosition, ScreenshotMetadata metadata)
    {
        await App.Clock.EndOfFrame();
        // Filled, pictured and emptied in one go, so that two requests of one frame cannot get each other's card.
        RefreshData(metadata);
        var picture = App.Renderer.Capture(this, new Vector2(CardSize), PixelsPerUnit);
        RefreshData(null);
        SharePlugin.ShareImage(picture, metadata.ShareMessage, tapPosition);
    }

    protected override void OnCreated()
    {
        if (!this.PersistAsSingleton())
            return;

        this.Add(new AvatarScreenshotShare(), _avatarCard);
        this.Add(new ImageScreenshotShare(), _imageCard);
        this.Bind(
            KelvoSDK.Instance.ResolveScreenshotController().CaptureScreenshotTrigger,
            request => CaptureScreenshot(request.TapPosition, request.Metadata).Forget());
    }

    private void RefreshData(ScreenshotMetadata? metadata)
    {
        _avatarCard.RefreshData(metadata);
        _imageCard.RefreshData(metadata);
    }
}
