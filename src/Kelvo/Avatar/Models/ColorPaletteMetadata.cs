/*
 * Reads a colour theme from its data node and turns its tint texts into colours. A palette holds
 * seven texts, one for each of the six body parts and one for the background, and converts a text
 * whenever the matching colour property is read. Validity runs upwards from the single tint to the
 * set and then to the palette, which also needs the id and rarity of its base type.
 */
namespace Zarvo.Kelvo.Avatar;

/// <summary>A robot's colours, which players know as a theme.</summary>
public record ColorPaletteMetadata : AvatarItemMetadata
{
    /// <summary>The greys of a body that is shown on its own.</summary>
    public static ColorPaletteMetadata GenericSpinMetadata => new()
    {
        Id = "4b9ee1f4b4e98fd0ff4d9ee41fdb0cb3",
        Rarity = AvatarUtility.RarityType.Common,
        Components = ColorPaletteComponents.GenericSpinMetadata,
    };

    public ColorPaletteComponents? Components { get; init; }

    public override bool IsValid => base.IsValid && Components is { IsValid: true };

    public Color BackgroundColor => Tint(Components?.Background);

    public Color ArmsColor => Tint(Components?.Arms);

    public Color EarsColor => Tint(Components?.Ears);

    public Color HatColor => Tint(Components?.Hat);

    public Color HeadColor => Tint(Components?.Head);

    public Color HeadAccessoryColor => Tint(Components?.HeadAccessory);

    public Color TorsoColor => Tint(Components?.Torso);

    public static ColorPaletteMetadata FromDataObject(DataObject data) =>
        Read<ColorPaletteMetadata>(data) with { Components = ColorPaletteComponents.FromDataObject(data.ChildOrEmpty("components")) };

    /// <summary>
    /// A missing component passes null on to ColorFromString, which decides the colour for it.
    /// </summary>
    private static Color Tint(ColorPaletteComponent? component) => KelvoSwatch.ColorFromString(component?.TintColor);
}

/// <summary>A theme that the shop sells.</summary>
public sealed record PremiumColorPaletteMetadata(long PriceCubes, long OrderInShop) : ColorPaletteMetadata, IPremiumItem;

/// <summary>One tint for each part of a body, and one for the background.</summary>
public sealed record ColorPaletteComponents(
    ColorPaletteComponent? Background,
    ColorPaletteComponent? Arms,
    ColorPaletteComponent? Ears,
    ColorPaletteComponent? Hat,
    ColorPaletteComponent? Head,
    ColorPaletteComponent? HeadAccessory,
    ColorPaletteComponent? Torso)
{
    /// <summary>
    /// The order is that of the constructor: background #212121 comes first, torso #666666 last.
    /// </summary>
    public static ColorPaletteComponents GenericSpinMetadata =>
        new(new("#212121"), new("#CCCCCC"), new("#FFFFFF"), new("#E6E6E6"), new("#CCCCCC"), new("#CCCCCC"), new("#666666"));

    public bool IsValid => new[] { Background, Arms, Ears, Hat, Head, HeadAccessory, Torso }.All(tint => tint is { IsValid: true });

    public static ColorPaletteComponents FromDataObject(DataObject data)
    {
        // All seven arguments have the same type, so two swapped ones would still compile and tint
        // the wrong parts. Keep them in the order of the record's parameters.
        return new(Tint("background"), Tint("arms"), Tint("ears"), Tint("hat"), Tint("head"), Tint("headAccessory"), Tint("torso"));

        ColorPaletteComponent Tint(string key) => ColorPaletteComponent.FromDataObject(data.ChildOrEmpty(key));
    }
}

/// <summary>One tint, as an HTML colour text.</summary>
public sealed record ColorPaletteComponent(string? TintColor)
{
    /// <summary>
    /// Tests only that a text is present. Whether it reads as a colour is left to ColorFromString.
    /// </summary>
    public bool IsValid => !string.IsNullOrEmpty(TintColor);

    public static ColorPaletteComponent FromDataObject(DataObject data) => new(data.StringOrReport("tintColor", ""));
}
