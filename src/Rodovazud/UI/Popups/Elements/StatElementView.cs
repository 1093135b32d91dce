/*
 * Sets a shrinking title against a bold value; the title takes the free width, so the value sits
 * at the right.
 */
namespace Rodovazud.UI;

/// <summary>A name and its figure.</summary>
public sealed class StatElementView : Row
{
    public StatElementView(StatElementTraits traits) : base(gap: 8)
    {
        Height = 32;
        Add(new Label(traits.TitleText) { Flex = 1, Fit = TextFit.Shrink }.WithSkinForeground("popup-text"));
        Add(new Label(traits.StatText) { Name = traits.TitleText + " value", Bold = true });
    }
}
