namespace Zarvo.Kelvo.LiveOps;

/// <summary>The ad pacing that holds until the plug-in has one.</summary>
public sealed class NullAdsConfig : IAdsConfig
{
    /// <summary>
    /// In seconds, as IAdsConfig.Cooldown expects, so 180 is three minutes.
    /// </summary>
    public const int DefaultCooldownSecs = 180;
    public const int DefaultForceAdAfterLimit = 3;

    public int Cooldown => DefaultCooldownSecs;
    public int ForceAdAfterLimit => DefaultForceAdAfterLimit;
}

/// <summary>The game switches that hold until the plug-in has some.</summary>
public sealed class NullGameConfig : IGameConfig
{
    public const bool DefaultShowPillPlusIcon = true;
    public const string DefaultPushNotificationLocation = IGameConfig.PushNotificationLocation.Startup;

    public bool ShowPillPlusIcon => DefaultShowPillPlusIcon;
    public string PushNotificationAskLocation => DefaultPushNotificationLocation;
    /// <summary>
    /// Empty rather than null, so callers can loop over it; no tier is either allowed or refused
    /// here.
    /// </summary>
    public IReadOnlyList<IAllowDuelTier> AllowDuelTiers => [];
}

/// <summary>No extra request headers.</summary>
public sealed class NullServerConfig : IServerConfig
{
    public IReadOnlyList<IServerHeader> ServerHeaders => [];
}

/// <summary>No promotions.</summary>
public sealed class NullPromotionConfig : IPromotionConfig
{
    public IReadOnlyList<IMoreGamesItem> MoreGamesItems => [];
    public IReadOnlyList<IKelvoHeaderBanner> KelvoHeaderBanners => [];
}

/// <summary>A profile that keeps nothing.</summary>
public sealed class NullDataTracking : IDataTracking
{
    public IEnumerable<(string Name, string Variant)> CurrentAbTests() => [];
    public void AdRevenuePaid(string adType, double revenue, string adUnitId) { }
    /// <summary>
    /// Gives the default of T, which for a value type such as int is 0 and not null, so a caller
    /// cannot tell a missing value from a stored zero.
    /// </summary>
    public T? GameplayData<T>(string propertyName) => default;
    public void IncrementGameplayData(string propertyName) { }
    public void SetGameplayData<T>(string propertyName, T value) { }
    public T? PlayerData<T>(string propertyName) => default;
    /// <summary>
    /// The value is dropped, so a later PlayerData call for the same name still returns the
    /// default.
    /// </summary>
    public void SetPlayerData<T>(string propertyName, T value) { }
}

/// <summary>Tells nobody about purchases.</summary>
public sealed class NullStoreTracking : IStoreTracking
{
    public void ProductWasPurchased(IapService.IapPaymentInfo iapPaymentInfo) { }
}

/// <summary>Never has an offer.</summary>
public sealed class NullOffersTracking : IOffersTracking
{
    /// <summary>
    /// Created once per instance by the initializer, so each read returns the same object and an
    /// observer stays attached to it. An expression body would build a new one on each read.
    /// </summary>
    public IReadableData<ILiveOpsOffer?> CurrentOffer { get; } = new Variable<ILiveOpsOffer?>(null);
    public IReadableData<string> ActiveFloatingButtonId { get; } = new Variable<string>("");
    public IReadOnlyList<ILiveOpsStartingOffer> AllStartingOffers => [];
    public IReadOnlyList<ILiveOpsSpecialOffer> AllSpecialOffers => [];

    public void RefreshOffersForAccountAge(DateTime accountCreated) { }
    public void RefreshOffersForPurchasedProducts(IEnumerable<string> purchasedProductsIds) { }
    /// <summary>
    /// Zero even when an offer is passed in, so it reads as having no time left.
    /// </summary>
    public TimeSpan TimeRemaining(DateTime utcNow, ILiveOpsOffer? offer) => TimeSpan.Zero;
    /// <summary>
    /// Returns null without calling satisfiesLogic, so any side effects of that callback do not
    /// happen.
    /// </summary>
    public ILiveOpsOffer? TryCreateOfferPopup(Func<ILiveOpsOffer, bool> satisfiesLogic) => null;
}
