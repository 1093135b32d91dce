/*
 * Reads a robot body from its data node and finds its parts in a collection. The body keeps only
 * part ids; the drawable part is looked up each time a caller passes the collection to Arms, Head
 * and the like. An absent part id is read as empty text, which makes the component, then the set,
 * then the whole body invalid.
 */
namespace Zarvo.Kelvo.Avatar;

/// <summary>A robot body: a set of six parts of the collection.</summary>
public sealed record BodyMetadata : AvatarItemMetadata
{
    public BodyComponents? Components { get; init; }

    public override bool IsValid => base.IsValid && Components is { IsValid: true };

    public static BodyMetadata FromDataObject(DataObject data) =>
        Read<BodyMetadata>(data) with { Components = BodyComponents.FromDataObject(data.ChildOrEmpty("components")) };

    /// <summary>
    /// The cast gives null when the id names a part of another kind, for example a head listed
    /// under arms.
    /// </summary>
    public AvatarPairComponent? Arms(AvatarCollectionData collectionData) => Part(collectionData, Components?.Arms) as AvatarPairComponent;

    public AvatarPairComponent? Ears(AvatarCollectionData collectionData) => Part(collectionData, Components?.Ears) as AvatarPairComponent;

    public AvatarComponent? Hat(AvatarCollectionData collectionData) => Part(collectionData, Components?.Hat) as AvatarComponent;

    public AvatarHead? Head(AvatarCollectionData collectionData) => Part(collectionData, Components?.Head) as AvatarHead;

    public AvatarComponent? HeadAccessory(AvatarCollectionData collectionData) =>
        Part(collectionData, Components?.HeadAccessory) as AvatarComponent;

    public AvatarBody? Torso(AvatarCollectionData collectionData) => Part(collectionData, Components?.Torso) as AvatarBody;

    /// <summary>
    /// A missing component becomes a lookup for a null id, so the result is null rather than an
    /// exception.
    /// </summary>
    private static AvatarBaseObject? Part(AvatarCollectionData collectionData, BodyComponent? component) =>
        collectionData.AvatarObjectForIdentifier(component?.Id);
}

/// <summary>The six parts of a body.</summary>
public sealed record BodyComponents(
    BodyComponent? Arms, BodyComponent? Ears, BodyComponent? Hat, BodyComponent? Head, BodyComponent? HeadAccessory, BodyComponent? Torso)
{
    /// <summary>
    /// The pattern also fails on null, so a body without a hat id is as invalid as one without a
    /// head.
    /// </summary>
    public bool IsValid => new[] { Arms, Ears, Hat, Head, HeadAccessory, Torso }.All(part => part is { IsValid: true });

    public static BodyComponents FromDataObject(DataObject data)
    {
        return new(Part("arms"), Part("ears"), Part("hat"), Part("head"), Part("headAccessory"), Part("torso"));

        BodyComponent Part(string key) => BodyComponent.FromDataObject(data.ChildOrEmpty(key));
    }
}

/// <summary>Names one part of the collection.</summary>
public sealed record BodyComponent(string? Id)
{
    public bool IsValid => !string.IsNullOrEmpty(Id);

    public static BodyComponent FromDataObject(DataObject data) => new(data.StringOrReport("id", ""));
}
