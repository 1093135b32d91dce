/*
 * Centres a text in the skin's popup colour and uses the balancing fit for its lines.
 */
namespace Rodovazud.UI;

/// <summary>A paragraph.</summary>
public class TextElementView : Label
{
    public TextElementView(string text) : base(text)
    {
        Align = TextAlign.Center;
        Fit = TextFit.Balance;
        this.WithSkinForeground("popup-text");
    }
}
