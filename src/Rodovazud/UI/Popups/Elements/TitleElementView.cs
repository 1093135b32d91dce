/*
 * Gives popup headings one shared look: title style, centred, size 24.
 */
namespace Rodovazud.UI;

/// <summary>A popup's heading.</summary>
public sealed class TitleElementView : Label
{
    public TitleElementView(string title) : base(title, TextStyle.Title) => (Align, FontSize) = (TextAlign.Center, 24);
}
