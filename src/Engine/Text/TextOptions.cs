namespace Pellora.Engine;

/// <summary>The theme's five kinds of text, from the largest down.</summary>
public enum TextStyle
{
    /// <summary>The one big number or headline of a screen.</summary>
    Display,

    /// <summary>The name of a card or popup.</summary>
    Title,

    /// <summary>Numbers, headers and section headings.</summary>
    Figure,

    Body,

    /// <summary>The small words over a figure or under an icon.</summary>
    Caption,
}

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>What a label does with a text that is too wide.</summary>
public enum TextFit
{
    Wrap,

    /// <summary>Wraps into lines of about the same length, so that no word is left alone under a centred text.</summary>
    Balance,

    /// <summary>Stays on its lines in a smaller size, down to the least readable one.</summary>
    Shrink,

    /// <summary>Stays on one line and ends in an ellipsis.</summary>
    Ellipsis,
}
