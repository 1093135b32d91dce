namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>An owned item as a choice, with its badges.</summary>
public abstract record AvatarRadioButtonData(AvatarItemMetadata? Item) : RadioButtonData
{
    public string ItemId { get; init; } = Item?.Id ?? "";

    public bool HasRarityBadge { get; init; }

    public Color RarityColor { get; init; } = AvatarUtility.RarityColor(Item?.Rarity);

    public bool HasNewBadge { get; init; }

    public override string Identifier => ItemId;
}

/// <summary>A body, with the screen and palette to show it in.</summary>
public sealed record AvatarBodyRadioButtonData(CombinedMetadata Metadata) : AvatarRadioButtonData(Metadata.Body);

/// <summary>A face to choose.</summary>
public sealed record AvatarScreenRadioButtonData(ScreenMetadata Screen) : AvatarRadioButtonData(Screen);

/// <summary>A theme to choose.</summary>
public sealed record AvatarColorPaletteRadioButtonData(ColorPaletteMetadata ColorPalette) : AvatarRadioButtonData(ColorPalette);
