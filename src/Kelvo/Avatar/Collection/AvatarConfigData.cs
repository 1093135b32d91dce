namespace Zarvo.Kelvo.Avatar;

/// <summary>An avatar resolved for drawing: its parts, where the collection has them, and their tints.</summary>
public sealed record AvatarConfigData(
    AvatarComponent? Background, Color BackgroundColor,
    AvatarHead? Head, Color HeadColor,
    AvatarBody? Torso, Color TorsoColor,
    AvatarPairComponent? Arms, Color ArmsColor,
    AvatarPairComponent? Ears, Color EarsColor,
    AvatarComponent? Hat, Color HatColor,
    AvatarComponent? HeadAccessory, Color HeadAccessoryColor,
    AvatarComponent? Screen);
