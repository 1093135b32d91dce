namespace Zarvo.Kelvo.UI;

/// <summary>What an alert says and what its buttons do.</summary>
public sealed record CommonAlertData
{
    public enum PrimaryStyle
    {
        NoStyle,
        Important,
        Purchase,
    }

    public string? Title { get; set; }

    public string? Description { get; set; }

    public string? PrimaryButtonTitle { get; set; }

    public Action? PrimaryAction { get; set; }

    public PrimaryStyle Style { get; set; } = PrimaryStyle.Important;

    /// <summary>Empty hides the button.</summary>
    public string? SecondaryButtonTitle { get; set; } = "";

    public Action? SecondaryAction { get; set; }

    /// <summary>Runs after the back key has removed the alert, for alerts that must not be left unanswered.</summary>
    public Action? BackAction { get; set; }

    public static Color LabelStyleColor(PrimaryStyle style) =>
        style == PrimaryStyle.Purchase ? KelvoSwatch.Darken70 : KelvoSwatch.GreyWhite;

    public static Color ButtonStyleColor(PrimaryStyle style) => style switch
    {
        PrimaryStyle.Important => KelvoSwatch.BrandBlue,
        PrimaryStyle.Purchase => KelvoSwatch.BrandOrange,
        _ => KelvoSwatch.Grey80,
    };
}
