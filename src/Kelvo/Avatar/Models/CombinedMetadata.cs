using System.Diagnostics.CodeAnalysis;

namespace Zarvo.Kelvo.Avatar;

/// <summary>A whole avatar. It can be drawn and worn once all three items are set.</summary>
public sealed record CombinedMetadata(BodyMetadata? Body = null, ScreenMetadata? Screen = null, ColorPaletteMetadata? ColorPalette = null)
{
    [MemberNotNullWhen(true, nameof(Body), nameof(Screen), nameof(ColorPalette))]
    public bool IsValid => Body is not null && Screen is not null && ColorPalette is not null;

    /// <summary>A body on its own: blank-faced and grey.</summary>
    public static CombinedMetadata BodyOnly(BodyMetadata body) =>
        new(body, ScreenMetadata.GenericSpinMetadata, ColorPaletteMetadata.GenericSpinMetadata);

    /// <summary>Reads the avatar node of another player; null unless it holds all three items.</summary>
    public static CombinedMetadata? FromDataObject(DataObject? avatar) =>
        (avatar?.OptionalChild("body"), avatar?.OptionalChild("screen"), avatar?.OptionalChild("colorPalette")) switch
        {
            ({ } body, { } screen, { } palette) =>
                new(BodyMetadata.FromDataObject(body), ScreenMetadata.FromDataObject(screen), ColorPaletteMetadata.FromDataObject(palette)),
            _ => null,
        };
}
