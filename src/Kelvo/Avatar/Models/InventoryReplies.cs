namespace Zarvo.Kelvo.Avatar;

/// <summary>What a new inventory starts with.</summary>
public sealed record InitialInventoryMetadata(InitialInventoryCategories Avatars, long InitialCubes, long InitialAvatarSpins);

/// <summary>The starter items by kind.</summary>
public sealed record InitialInventoryCategories(
    InitialInventoryBodies Bodies, InitialInventoryScreens Screens, InitialInventoryColorPalettes ColorPalettes);

/// <summary>The three starter bodies.</summary>
public sealed record InitialInventoryBodies(BodyMetadata InitialBody1, BodyMetadata InitialBody2, BodyMetadata InitialBody3);

/// <summary>The starter face.</summary>
public sealed record InitialInventoryScreens(ScreenMetadata InitialScreen1);

/// <summary>The three starter themes.</summary>
public sealed record InitialInventoryColorPalettes(
    ColorPaletteMetadata InitialColorPalette1, ColorPaletteMetadata InitialColorPalette2, ColorPaletteMetadata InitialColorPalette3);

/// <summary>The avatar shop: the price of a spin, the premium items and today's bundles.</summary>
public sealed record AvatarOffersMetadata(
    long AvatarSpinPriceCubes,
    IReadOnlyList<PremiumScreenMetadata>? Screens,
    IReadOnlyList<PremiumColorPaletteMetadata>? ColorPalettes,
    DailyAvatarOfferMetadata? DailyAvatarOffer);

/// <summary>The bundles of the day, on sale until a time in Unix milliseconds.</summary>
public sealed record DailyAvatarOfferMetadata(long ExpiresAt, DailyAvatarBundles? Bundles);

/// <summary>The three places of the daily offer.</summary>
public sealed record DailyAvatarBundles(
    DailyAvatarBundleMetadata? FirstBundle, DailyAvatarBundleMetadata? SecondBundle, DailyAvatarBundleMetadata? ThirdBundle);

/// <summary>A whole avatar for a price in cubes.</summary>
public sealed record DailyAvatarBundleMetadata(long PriceCubes, BodyMetadata Body, ScreenMetadata Screen, ColorPaletteMetadata ColorPalette)
{
    public CombinedMetadata Avatar => new(Body, Screen, ColorPalette);
}

/// <summary>The three items that one spin won.</summary>
public sealed record SpinInventoryMetadata(BodyMetadata Body, ScreenMetadata Screen, ColorPaletteMetadata ColorPalette);

/// <summary>The avatar that the service has stored as the player's choice.</summary>
public sealed record CurrentAvatarCategories(BodyMetadata? Body, ScreenMetadata? Screen, ColorPaletteMetadata? ColorPalette);

/// <summary>The chance of each rarity for one kind of item, as fractions of 1.</summary>
public sealed record AvatarRarityProbabilityMetadata(double Common, double Rare, double Epic, double Legendary);

/// <summary>The published odds of the slot machine, for this player.</summary>
public sealed record AvatarRulesOddsMetadata(
    long TotalNumberOfBodies,
    long TotalNumberOfScreens,
    long TotalNumberOfColorPalettes,
    AvatarRarityProbabilityMetadata BodyProbability,
    AvatarRarityProbabilityMetadata ScreenProbability,
    AvatarRarityProbabilityMetadata ColorPaletteProbability,
    double NewBodyProbability,
    double NewScreenProbability,
    double NewColorPaletteProbability);

/// <summary>The catalogue of every item that a spin can win.</summary>
public sealed record GeneratedInventoryMetadata(
    IReadOnlyList<BodyMetadata>? Bodies, IReadOnlyList<ScreenMetadata>? Screens, IReadOnlyList<ColorPaletteMetadata>? ColorPalettes);
