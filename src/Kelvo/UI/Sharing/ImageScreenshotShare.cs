/*
 * Shows a picture with a title and an optional subtitle, all bound in Setup to the controller's
 * streams. The card as a whole follows HasData, so it stays inactive while another kind of card is
 * being captured.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The share card of a picture with a title.</summary>
public sealed class ImageScreenshotShare : Node, IView<ImageScreenshotShareController>
{
    /// <summary>
    /// Kept out of the layout, so the picture's own size does not affect it.
    /// </summary>
    private readonly Image _background = new() { Fit = ImageFit.Cover, IgnoreLayout = true };
    private readonly Label _title = new(TextStyle.Display) { Align = TextAlign.Center };
    private readonly Label _subtitle = new(TextStyle.Figure) { Align = TextAlign.Center };

    public ImageScreenshotShare() => Children =
    [
        new Image("Images/Hub/share_background"),
        _background,
        new Column(gap: 4)
        {
            VAlign = VAlign.Bottom,
            Padding = new Insets(24, 40, 24, 24),
            Background = Fill.Vertical(Color.Clear, KelvoSwatch.Darken70),
            Children = [_title, _subtitle],
        },
    ];

    public void Setup(ImageScreenshotShareController controller)
    {
        _background.Bind(controller.BackgroundSprite);
        _title.Bind(controller.TitleText);
        _subtitle.Bind(controller.SubtitleText);
        // An empty subtitle is deactivated, not left as a blank line.
        _subtitle.BindActive(controller.HasSubtitle);
        this.BindActive(controller.HasData);
    }
}
