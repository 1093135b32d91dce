using System.Text.Json;

namespace Pellora.LocalServices.Avatars;

/// <summary>A body, screen or colour palette. What it is made of matters only to the client, so that passes through unread.</summary>
public sealed record AvatarItem(string Id, string Rarity, JsonElement? Components = null)
{
    public long? PriceCubes { get; init; }
    public long? OrderInShop { get; init; }
    public long? CreatedAt { get; init; }
    public bool? IsNew { get; init; }
}

/// <summary>A whole avatar, as replies and database nodes carry it.</summary>
public record Robot(AvatarItem Body, AvatarItem Screen, AvatarItem ColorPalette);

/// <summary>A whole avatar on sale.</summary>
public sealed record Bundle(AvatarItem Body, AvatarItem Screen, AvatarItem ColorPalette, long PriceCubes)
    : Robot(Body, Screen, ColorPalette);

/// <summary>One player's bundles of the day, by bundle id.</summary>
public sealed record DailyOffer(long ExpiresAt, Dictionary<string, Bundle> Bundles);

/// <summary>The prices and odds of avatars: content/LocalServices/avatars.json.</summary>
public sealed record AvatarSeed(
    long SpinPriceCubes,
    Dictionary<string, double> Odds,
    Dictionary<string, BundleTier> Bundles,
    AvatarItem[] Screens,
    AvatarItem[] ColorPalettes);

/// <summary>What one place of the daily offer holds and costs.</summary>
public sealed record BundleTier(string Rarity, long PriceCubes);
