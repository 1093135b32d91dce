/*
 * Stacks a badge, a title and a second line, starting with the blue badge and no second line;
 * screens change them through the setters and the Title label.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The badge, title and optional second line at the top of a duel screen.</summary>
public sealed class DuelHeadline : Column
{
    private readonly Image _badge = new() { Width = 88, Height = 88, Margin = new Insets(Bottom: 4) };
    private readonly Label _subtitle = new() { Muted = true, Align = TextAlign.Center };

    public DuelHeadline() : base(gap: 4)
    {
        Children = [_badge, Title, _subtitle];
        SetBadge(ImageName.ImageDuelBlue);
        SetSubtitle("");
    }

    public Label Title { get; } = new(TextStyle.Display) { Name = "duel_title", Align = TextAlign.Center, Fit = TextFit.Shrink };

    public void SetBadge(ImageName badge) => _badge.Sprite = ImageProvider.GetImage(badge);

    /// <summary>
    /// An empty text also deactivates the label, so that no blank line is left under the title.
    /// </summary>
    public void SetSubtitle(string text) => (_subtitle.Text, _subtitle.Active) = (text, text != "");
}
