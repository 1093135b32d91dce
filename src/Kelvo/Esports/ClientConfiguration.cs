namespace Zarvo.Kelvo.Esports;

/// <summary>The rules of the game economy: duel tiers, XP per level, bolt packs and rewards.</summary>
public sealed class ClientConfiguration(ClientConfigMetadata metadata)
{
    public const string Bolts10k = "bolts_10k";
    public const string Bolts100k = "bolts_100k";
    public const string Bolts1m = "bolts_1m";

    private readonly IReadOnlyList<XpLevelsMetadata> _levels = Entries(metadata.Levels, "levels");
    private readonly IReadOnlyList<BoltProductMetadata> _boltProducts = Entries(metadata.BoltProducts?.Values, "boltProducts");

    /// <summary>The configuration before the first load.</summary>
    public ClientConfiguration() : this(new ClientConfigMetadata([], [], [], new(0, 0, 0), new(0, 0), [])) { }

    public IReadOnlyList<BoltTierMetadata> BoltTiers { get; } = Entries(metadata.BoltTiers, "boltTiers");
    public FreeBoltsMetadata? FreeBolts { get; } = metadata.FreeBolts;
    public CubeForAdMetadata? CubeForAd { get; } = metadata.CubeForAd;
    public LeagueRewardConfig LeagueRewards { get; } = new(Required(metadata.LeagueRewards, "leagueRewards"));

    public long BaseXpForLevel(long level)
    {
        if (_levels.Count == 0)
            return 0;

        var index = (int)(level - 1);
        if (index < 0 || index >= _levels.Count)
            KelvoAnalytics.ReportUnexpectedState($"Invalid level: {index}");
        return _levels[Math.Clamp(index, 0, _levels.Count - 1)].XpForBoltsGame;
    }

    /// <summary>The packs that the store has a picture for, smallest first.</summary>
    public List<ShopBoltProductData> ShopBoltTiers() =>
    [
        .. from product in _boltProducts
           let image = ImageOf(product.Id)
           where image is not null
           orderby product.Amount
           select new ShopBoltProductData(
               product.Id, product.Amount, product.PriceCubes, product.DiscountPercentageForDisplay, image.Value),
    ];

    private static ImageName? ImageOf(string productId) => productId switch
    {
        Bolts10k => ImageName.ImageShopBoltTier1,
        Bolts100k => ImageName.ImageShopBoltTier2,
        Bolts1m => ImageName.ImageShopBoltTier3,
        _ => null,
    };

    /// <summary>An empty entry fails the load, rather than whichever screen first comes across it.</summary>
    private static List<T> Entries<T>(IEnumerable<T?>? entries, string key) where T : class =>
    [
        .. Required(entries, key).Select(entry =>
            entry ?? throw new FormatException($"The client configuration has an empty entry in \"{key}\".")),
    ];

    private static T Required<T>(T? value, string key) where T : class =>
        value ?? throw new FormatException($"The client configuration has no \"{key}\".");
}

/// <summary>A bolt pack as the store shows it.</summary>
public sealed record ShopBoltProductData(
    string Identifier, long BoltsAmount, long CubesPrice, long DiscountPercentage, ImageName ImageName);
