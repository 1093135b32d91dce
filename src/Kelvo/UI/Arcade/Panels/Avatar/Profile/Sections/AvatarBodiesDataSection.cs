namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The owned bodies.</summary>
public sealed class AvatarBodiesDataSection()
    : AvatarOwnedSection<AvatarBodyRendererController>("avatar_profile.your_bodies", () => new AvatarBodyRadioButton());
