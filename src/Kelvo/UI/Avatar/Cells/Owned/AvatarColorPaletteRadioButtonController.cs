namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>A theme to pick.</summary>
public sealed class AvatarColorPaletteRadioButtonController(AvatarColorPaletteRadioButtonData data)
    : AvatarRadioButtonController<AvatarColorPaletteRendererController>(data, new(data.ColorPalette));
