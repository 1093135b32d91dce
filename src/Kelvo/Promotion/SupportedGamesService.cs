/*
 * Keeps the catalogue of promoted and affiliate games and builds a row controller for each game
 * the hub promotes. LoadCrossPromoRewards must run first, because it fills the list that
 * SetupDatabaseReferences, EnableListeners and OnApplicationResume walk through; on an empty list
 * they do nothing. Loading again makes new cells, which need the database setup once more and
 * start with listening off. The static lookups use the fixed catalogue and need no instance. A
 * game counts as installed when the platform can open its launch link, and some of these answers
 * are passed on to live ops.
 */
namespace Zarvo.Kelvo.Promotion;

/// <summary>The maker's other games: which there are, which are installed and which the hub promotes.</summary>
public sealed class SupportedGamesService(KelvoCore core, CloudProfile cloudProfile)
{
    public const string QuadrelId = "-QhT3xWcLr8PzVnEu1Ya~tessup";
    public const string PelloraId = "-QpD7kRmNs2XbGfLh5Wz~solitaire";
    public const string MoorletId = "-QzJ9cVtRy4HwKdNe6Ps~moorlet";
    public const string HopwickId = "-QxF2nBsWq7LmZcTh3Rv";
    public const string VantorId = "-QvK5tHpXe1NrYsDw8Jc";
    public const string SlithraId = "-QmR6wLdGz9PcXtVb2Ko~slithra";
    public const string GrivaneId = "grivane";

    private const string GrivaneApp = "com.zarvogames.grivane";

    private readonly Variable<List<MoreGamesCellController>> _promotedGames = new([]);
    private readonly Variable<Dictionary<string, CrossPromoTickets>> _crossPromoRewards = new([]);

    public IReadableData<List<MoreGamesCellController>> PromotedGames => _promotedGames;

    public IReadableData<Dictionary<string, CrossPromoTickets>> CrossPromoRewards => _crossPromoRewards;

    /// <summary>
    /// A game added here also needs a case in AppParticleFromId, which otherwise gives "" for it,
    /// and an icon at the path that Game derives from its name.
    /// </summary>
    public static List<SupportedGameData> AllPromotedGames() =>
    [
        Game("Quadrel", QuadrelId, "com.zarvogames.tessup"),
        Game("Pellora", PelloraId, "com.zarvogames.solitaire"),
        Game("Moorlet", MoorletId, "com.zarvogames.moorlet"),
        Game("Hopwick", HopwickId, "com.zarvogames.hopwick"),
        Game("Vantor", VantorId, "com.zarvogames.vantor"),
        Game("Slithra", SlithraId, "com.zarvogames.slithra"),
    ];

    public static List<AffiliateGameData> AllAffiliateGames() => [new("Grivane", GrivaneId, GrivaneApp)];

    /// <summary>
    /// Promoted games come first and affiliates after them. Each group is sorted by itself, in
    /// ordinal order, so the result does not vary with the device's language.
    /// </summary>
    public static List<string> InstalledGamesAndAffiliates() =>
    [
        .. AllPromotedGames().Where(game => IsInstalled(game.AppIdentifier)).Select(game => game.Name).Order(StringComparer.Ordinal),
        .. AllAffiliateGames().Where(game => IsInstalled(game.AppIdentifier)).Select(game => game.Name).Order(StringComparer.Ordinal),
    ];

    public static string GameNameFromId(string gameId) => Find(gameId)?.Name ?? "";

    public static string AppIdentifierFromId(string gameId) => Find(gameId)?.AppIdentifier ?? "";

    public static string LaunchUrl(string appIdentifier) => appIdentifier + "://open";

    public static bool IsInstalled(string appIdentifier) => UtilityPlugin.CanOpenUrl(LaunchUrl(appIdentifier));

    public static string AppParticleFromId(string gameId) => gameId switch
    {
        QuadrelId => "img_quadrel_particle",
        PelloraId => "img_solitaire_particle",
        MoorletId => "img_moorlet_particle",
        HopwickId => "img_hopwick_particle",
        VantorId => "img_vantor_particle",
        SlithraId => "img_slithra_particle",
        _ => "",
    };

    public void LoadCrossPromoRewards(Dictionary<string, CrossPromoTickets> rewards)
    {
        _crossPromoRewards.Value = rewards;
        var cells = new List<MoreGamesCellController>();
        // The running game is left out, so that it does not promote itself.
        foreach (var game in AllPromotedGames().Where(game => game.AppIdentifier != App.Identifier))
        {
            // A game missing from the rewards gives null and is skipped just like one whose
            // promotion is turned off.
            if (rewards.GetValueOrDefault(game.GameId) is not { EnablePromotion: true } reward)
                continue;

            var cell = new MoreGamesCellController(core.AuthControl, cloudProfile, core.KelvoConfig, core.FatalErrorController, game);
            // The reward is set before the list is published, so subscribers do not meet a cell
            // without its bonus.
            cell.UpdateCrossPromoReward(reward);
            cells.Add(cell);
        }

        _promotedGames.Value = cells;
        ReportInstalledApps();

        // At start-up live ops has no profile yet, and drops what it is told.
        core.LiveOpsService.ProfileLoaded -= ReportInstalledApps;
        // Removing the handler first keeps it subscribed once, however often rewards are loaded.
        core.LiveOpsService.ProfileLoaded += ReportInstalledApps;
    }

    public void SetupDatabaseReferences()
    {
        var root = DatabaseUtility.DefaultDatabaseRootReference();
        _promotedGames.Value.ForEach(cell => cell.SetupDatabaseReferences(root));
    }

    public void EnableListeners(bool enable) => _promotedGames.Value.ForEach(cell => cell.EnableListeners(enable));

    public void OnApplicationResume() => _promotedGames.Value.ForEach(cell => cell.RefreshState());

    /// <summary>
    /// "Hopwick" gets the icon path "Images/Promotion/icon_hopwick". Invariant lowering keeps that
    /// path the same under every device language.
    /// </summary>
    private static SupportedGameData Game(string name, string gameId, string appIdentifier) =>
        new(name, gameId, appIdentifier, "Images/Promotion/icon_" + name.ToLowerInvariant(), "market://details?id=" + appIdentifier);

    /// <summary>
    /// Searches the promoted games only, so the id of an affiliate gives null and the public
    /// lookups answer "".
    /// </summary>
    private static SupportedGameData? Find(string gameId) => AllPromotedGames().Find(game => game.GameId == gameId);

    /// <summary>
    /// The running game is certainly present, so its own link need not be tested.
    /// </summary>
    private static bool IsRunningOrInstalled(string appIdentifier) => appIdentifier == App.Identifier || IsInstalled(appIdentifier);

    private void ReportInstalledApps()
    {
        core.LiveOpsService.SetPlayerHasGrivaneInstalled(IsInstalled(GrivaneApp));
        core.LiveOpsService.SetPlayerHasPelloraInstalled(IsRunningOrInstalled(AppIdentifierFromId(PelloraId)));
        core.LiveOpsService.SetPlayerHasQuadrelInstalled(IsRunningOrInstalled(AppIdentifierFromId(QuadrelId)));
    }
}
