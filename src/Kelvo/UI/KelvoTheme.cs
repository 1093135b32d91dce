/*
 * Maps the widget kit's text styles and colour roles to fixed fonts and swatches, as one instance
 * that is built once and shared by its readers.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The widget kit's theme in the platform's palette.</summary>
public static class KelvoTheme
{
    /// <summary>
    /// Where this is the app's theme, LiveOpsTextView gives popup text the Title style from the
    /// Title size up, here 20.
    /// </summary>
    public static Theme Theme { get; } = new()
    {
        Fonts = new Dictionary<TextStyle, Font>
        {
            [TextStyle.Display] = new(30, FontWeight.Black),
            [TextStyle.Title] = new(20, FontWeight.Black),
            [TextStyle.Figure] = new(18, FontWeight.Bold),
            [TextStyle.Body] = new(15, FontWeight.Regular),
            [TextStyle.Caption] = new(12, FontWeight.Regular),
        },
        Backdrop = KelvoSwatch.GreyBlack,
        Surface = KelvoSwatch.Grey90,
        Raised = KelvoSwatch.Grey80,
        Text = KelvoSwatch.GreyWhite,
        Ink = KelvoSwatch.IndigoDark80,
        Accent = KelvoSwatch.BrandPink,
        Positive = KelvoSwatch.BrandGreen,
        Negative = KelvoSwatch.PinkLight60,
        Dim = KelvoSwatch.Darken70,
    };
}
