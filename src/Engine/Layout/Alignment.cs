namespace Pellora.Engine;

/// <summary>A place across the room given. A node with a width of its own that is told to stretch is centred.</summary>
public enum HAlign
{
    Stretch,
    Left,
    Center,
    Right,

    /// <summary>Follows the parent's <see cref="Node.ContentHAlign"/>.</summary>
    AsParentSays,
}

/// <summary>A place up and down the room given. A node with a height of its own that is told to stretch is centred.</summary>
public enum VAlign
{
    Stretch,
    Top,
    Center,
    Bottom,

    /// <summary>Follows the parent's <see cref="Node.ContentVAlign"/>.</summary>
    AsParentSays,
}

public enum Edge
{
    Left,
    Right,
    Top,
    Bottom,
}

internal static class Alignment
{
    /// <summary>The share of the spare room that lies to the left.</summary>
    public static float Fraction(this HAlign align) => align switch { HAlign.Left => 0, HAlign.Right => 1, _ => 0.5f };

    /// <summary>The share of the spare room that lies below.</summary>
    public static float Fraction(this VAlign align) => align switch { VAlign.Bottom => 0, VAlign.Top => 1, _ => 0.5f };
}
