/*
 * Styles a column as a rounded card and adds the heading in the constructor, so rows added
 * afterwards come below it.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A card of settings rows, under an optional heading.</summary>
public sealed class SettingsGroup : Column
{
    /// <summary>
    /// Clipping matters because settings rows have a corner radius of 0 and would otherwise stick
    /// out past the card's rounded corners.
    /// </summary>
    public SettingsGroup(string? headingKey = null)
    {
        (Background, CornerRadius, Clips) = (KelvoSwatch.Grey90, InterfaceConstants.Margin, true);
        if (headingKey is null)
            return;
        var margin = new Insets(InterfaceConstants.Margin, InterfaceConstants.Margin, InterfaceConstants.Margin, 4);
        Add(new TranslatedLabel(headingKey, TextStyle.Caption) { Bold = true, Muted = true, Margin = margin });
    }
}
