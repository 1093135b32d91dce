namespace Pellora.Engine;

/// <summary>The colours and fonts that the widget kit is drawn with.</summary>
public sealed record Theme
{
    /// <summary>Screen margins, card padding and card corners.</summary>
    public const float Gutter = 16;

    public const float ButtonHeight = 48;

    public required IReadOnlyDictionary<TextStyle, Font> Fonts { get; init; }

    /// <summary>What lies behind everything.</summary>
    public required Color Backdrop { get; init; }

    /// <summary>Cards and pills on the backdrop.</summary>
    public required Color Surface { get; init; }

    /// <summary>Fields, tracks and dividers on a surface.</summary>
    public required Color Raised { get; init; }

    public required Color Text { get; init; }

    /// <summary>Text on white.</summary>
    public required Color Ink { get; init; }

    public required Color Accent { get; init; }
    public required Color Positive { get; init; }
    public required Color Negative { get; init; }

    /// <summary>What covers the screen behind a dialog.</summary>
    public required Color Dim { get; init; }
}
