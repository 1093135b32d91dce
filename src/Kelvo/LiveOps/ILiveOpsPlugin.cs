namespace Zarvo.Kelvo.LiveOps;

/// <summary>The game's bridge to the hosted live-ops service. Its objects are null until that service is ready.</summary>
public interface ILiveOpsPlugin
{
    IObservable<DateTime>? OneSecondTickTock { get; }
    IAdsConfig? AdsConfig { get; }
    IGameConfig? GameConfig { get; }
    IServerConfig? ServerConfig { get; }
    IPromotionConfig? PromotionConfig { get; }
    IDataTracking? DataTracking { get; }
    IStoreTracking? StoreTracking { get; }
    IOffersTracking? OffersTracking { get; }
    IInterstitialPopupConfig? InterstitialPopupConfig { get; }

    /// <summary>Starts the hosted service and yields whether it is ready.</summary>
    Task<bool> Initialize(string gameId, string publicKey);

    /// <summary>Clears the facts stored about the player.</summary>
    void ResetLiveOpsKitSmartObjects();

    /// <summary>Starts the player's live-ops profile afresh.</summary>
    void ResetLiveOpsKitProfileInfo();

    /// <summary>Puts the player into a variant; false when the test or the variant does not exist.</summary>
    bool AssignAbTestManually(string testName, string testVariant);

    IEnumerable<(string Name, string Variant)> CurrentAbTests();
    IEnumerable<(string Name, bool IsIn)> CurrentSegments();
    int CurrentSession();
}
