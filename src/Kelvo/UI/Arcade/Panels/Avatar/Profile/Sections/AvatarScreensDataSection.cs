namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The owned faces.</summary>
public sealed class AvatarScreensDataSection()
    : AvatarOwnedSection<AvatarScreenRendererController>("avatar_profile.your_screens", () => new AvatarScreenRadioButton());
