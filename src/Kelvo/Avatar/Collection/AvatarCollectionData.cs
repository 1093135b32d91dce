namespace Zarvo.Kelvo.Avatar;

/// <summary>Every part that the avatars of one collection are made of.</summary>
public sealed record AvatarCollectionData(string Identifier, IReadOnlyList<AvatarBaseObject> AllComponents)
{
    public const string BackgroundId = "background";

    public AvatarBaseObject? AvatarObjectForIdentifier(string? id) => AllComponents.FirstOrDefault(part => part.Identifier == id);
}
