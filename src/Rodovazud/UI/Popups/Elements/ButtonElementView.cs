/*
 * Draws a full-width label over a skinned background and runs the given action on a click. The
 * style picks sprite and text colour as a pair.
 */
namespace Rodovazud.UI;

/// <summary>A button in the skin's colours.</summary>
public sealed class ButtonElementView : Button
{
    private readonly Label _text = new()
    {
        Bold = true, Align = TextAlign.Center, Fit = TextFit.Shrink, Margin = Insets.Symmetric(horizontal: 12),
    };

    public ButtonElementView(ButtonElementTraits traits)
    {
        // Only Secondary is tested for, so a new ButtonStyle value would look primary until it
        // gets a case here.
        var (sprite, color) = traits.Style == ButtonStyle.Secondary
            ? ("text_button_secondary_48", "button-label-secondary")
            : ("text_button_primary_48", "button-label-primary");
        (Height, CornerRadius) = (Theme.ButtonHeight, Corners.Round);
        Children = [new Image { Slice = Theme.ButtonHeight / 2 }.WithSkinSprite(sprite), _text.WithSkinForeground(color)];
        Clicked += traits.OnClick;
        SetText(traits.Title);
    }

    public void SetText(string text) => _text.Text = text;
}
