/*
 * Draws a one-unit-high line in the skin's separator colour, inset at both sides.
 */
namespace Rodovazud.UI;

/// <summary>A hairline.</summary>
public sealed class SeparatorElementView : Node
{
    public SeparatorElementView()
    {
        (Height, Margin) = (1, Insets.Symmetric(horizontal: 8));
        this.WithSkinBackground("popup-separator");
    }
}
