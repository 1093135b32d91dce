namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>An owned theme.</summary>
public sealed class AvatarColorPaletteRadioButton()
    : AvatarRadioButton<AvatarColorPaletteRendererController>(new AvatarColorPaletteRenderer());
