using System.Text.Json.Serialization;

namespace Zarvo.Kelvo.Avatar;

/// <summary>What a part of a collection is for.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<AvatarComponentType>))]
public enum AvatarComponentType { Body, Head, Arm, Ear, Screen, HeadAccessory, Hat, Background }

/// <summary>One picture of a part. Base layers take the palette's tint; detail layers keep their own colours.</summary>
public sealed record AvatarSpriteLayer(string SpriteName, bool Mirrored = false)
{
    public Sprite? LayerSprite => field ??= App.Resources.FindSprite(SpriteName);
}

/// <summary>A part of a collection. Its anchors are sprite pixels from the middle of its pictures, y downwards.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(AvatarComponent), "single")]
[JsonDerivedType(typeof(AvatarPairComponent), "pair")]
[JsonDerivedType(typeof(AvatarHead), "head")]
[JsonDerivedType(typeof(AvatarBody), "torso")]
public abstract record AvatarBaseObject
{
    public int Version { get; init; }

    public required string Identifier { get; init; }
}

/// <summary>A part that is drawn once: a hat, a head accessory, a screen or the background.</summary>
public sealed record AvatarComponent(
    AvatarSpriteLayer? BaseLayer, AvatarSpriteLayer? DetailLayer, AvatarComponentType Type, Vector2 MainAnchor) : AvatarBaseObject;

/// <summary>Arms or ears: the bottom one is drawn behind its parent and the top one in front.</summary>
public sealed record AvatarPairComponent(
    AvatarSpriteLayer? BottomBaseLayer,
    AvatarSpriteLayer? BottomDetailLayer,
    AvatarSpriteLayer? TopBaseLayer,
    AvatarSpriteLayer? TopDetailLayer,
    AvatarComponentType Type,
    Vector2 BottomAnchor,
    Vector2 TopAnchor) : AvatarBaseObject;

/// <summary>A head, with a window for the screen and the points where hat, accessory and ears attach.</summary>
public sealed record AvatarHead(
    AvatarSpriteLayer? BaseLayer,
    AvatarSpriteLayer? DetailLayer,
    Vector2 MainAnchor,
    Vector2 ScreenAnchor,
    Vector2 HatAnchor,
    Vector2 AccessoryAnchor,
    Vector2 TopEarAnchor,
    Vector2 BottomEarAnchor) : AvatarBaseObject;

/// <summary>A torso, with the points where head and arms attach.</summary>
public sealed record AvatarBody(
    AvatarSpriteLayer? BaseLayer,
    AvatarSpriteLayer? DetailLayer,
    Vector2 MainAnchor,
    Vector2 NeckAnchor,
    Vector2 TopArmAnchor,
    Vector2 BottomArmAnchor) : AvatarBaseObject;
