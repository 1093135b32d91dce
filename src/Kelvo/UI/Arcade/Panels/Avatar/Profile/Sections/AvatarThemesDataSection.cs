namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The owned themes.</summary>
public sealed class AvatarThemesDataSection()
    : AvatarOwnedSection<AvatarColorPaletteRendererController>("avatar_profile.your_themes", () => new AvatarColorPaletteRadioButton());
