/*
 * Stacks an optional picture over a muted, centred text inside a bordered box.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>What a list says while it has nothing in it.</summary>
public sealed class EmptyState : Column
{
    public EmptyState(string key, string? picture = null) : base(gap: 16)
    {
        Padding = Insets.Symmetric(horizontal: 24, vertical: 20);
        Border = new Stroke(KelvoSwatch.Grey80);
        CornerRadius = InterfaceConstants.Margin;
        // Without a picture no image node is added, so the text stands alone with no gap above it.
        if (picture is not null)
            Add(new Image(picture) { Height = 96 });
        Add(new TranslatedLabel(key) { Muted = true, Align = TextAlign.Center, Fit = TextFit.Balance });
    }
}
