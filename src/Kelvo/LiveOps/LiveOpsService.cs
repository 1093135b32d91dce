/*
 * Stands between the game and a live-ops plug-in that may be missing, unsupported or not ready.
 * SetLiveOpsPlugin has to come before Initialize; each property read then forwards to the
 * plug-in's own object or, while that is null, to a fixed default. Facts sent through Update are
 * written to the profile only when they differ from what it holds. TryDisplayLiveOpsAtPlacement
 * picks a campaign with LiveOpsLogic, records it and opens it on PopupStack, while the forced
 * displays skip both the picking and the recording.
 */
using Fact = Zarvo.Kelvo.LiveOps.IDataTracking.PlayerDataProperty;

namespace Zarvo.Kelvo.LiveOps;

/// <summary>The way into live operations: forwards to the game's plug-in, keeps its profile current and raises its popups.</summary>
public sealed class LiveOpsService(KelvoConfig config, UserPrefs userPrefs, GameBootupConfig bootupConfig)
{
    private readonly NullAdsConfig _nullAdsConfig = new();
    private readonly NullGameConfig _nullGameConfig = new();
    private readonly NullServerConfig _nullServerConfig = new();
    private readonly NullPromotionConfig _nullPromotionConfig = new();
    private readonly NullDataTracking _nullDataTracking = new();
    private readonly NullStoreTracking _nullStoreTracking = new();
    private readonly NullOffersTracking _nullOffersTracking = new();
    /// <summary>
    /// Set at most once, by SetLiveOpsPlugin. Being set does not mean ready: its objects can still
    /// be null.
    /// </summary>
    private ILiveOpsPlugin? _plugin;

    /// <summary>The player's profile has loaded. Facts written before this were dropped.</summary>
    public event Action? ProfileLoaded;

    public LiveOpsPopupStack PopupStack { get; } = new();
    /// <summary>
    /// Judges the conditions in ChooseCampaign and is told of each showing by
    /// TryDisplayLiveOpsAtPlacement.
    /// </summary>
    public LiveOpsLogic LiveOpsLogic { get; } = new(userPrefs);

    /// <summary>
    /// Both the built-in configuration and the one from bootup must agree; either can turn live ops
    /// off.
    /// </summary>
    public bool GameSupportsLiveOps => config.GameSupportsLiveOps && bootupConfig.HasLiveOps;

    /// <summary>
    /// Without a plug-in stream this yields the time of the read once and completes. Such a
    /// subscriber does not move over to the real ticks later, so it has to read the property again.
    /// </summary>
    public IObservable<DateTime> OneSecondTickTock => _plugin?.OneSecondTickTock ?? Observable.Just(TimeUtility.TimeNow());
    /// <summary>
    /// This and the properties below choose at every read, so a caller that keeps the result may
    /// hold on to the default after the plug-in is ready.
    /// </summary>
    public IAdsConfig AdsConfig => _plugin?.AdsConfig ?? _nullAdsConfig;
    public IGameConfig GameConfig => _plugin?.GameConfig ?? _nullGameConfig;
    public IServerConfig ServerConfig => _plugin?.ServerConfig ?? _nullServerConfig;
    public IPromotionConfig PromotionConfig => _plugin?.PromotionConfig ?? _nullPromotionConfig;
    public IDataTracking DataTracking => _plugin?.DataTracking ?? _nullDataTracking;
    public IStoreTracking StoreTracking => _plugin?.StoreTracking ?? _nullStoreTracking;
    public IOffersTracking OffersTracking => _plugin?.OffersTracking ?? _nullOffersTracking;

    /// <summary>
    /// Null when the game lacks support as well as when no plug-in is set, so one null check covers
    /// both cases.
    /// </summary>
    private ILiveOpsPlugin? SupportedPlugin => GameSupportsLiveOps ? _plugin : null;

    /// <summary>
    /// The first plug-in stays: a null or a second one is reported and ignored.
    /// </summary>
    public void SetLiveOpsPlugin(ILiveOpsPlugin? liveOpsPlugin)
    {
        if (liveOpsPlugin is null)
            KelvoAnalytics.ReportUnexpectedState("SetLiveOpsPlugin liveOpsPlugin == null");
        else if (_plugin is not null)
            KelvoAnalytics.ReportUnexpectedState("SetLiveOpsPlugin _liveOpsPlugin != null");
        else
            _plugin = liveOpsPlugin;
    }

    /// <summary>Starts the plug-in. Never fails: the game is playable without live ops.</summary>
    public async Task Initialize()
    {
        if (!GameSupportsLiveOps)
            return;
        if (_plugin is null)
        {
            KelvoAnalytics.ReportUnexpectedState("InitializeLiveOps _liveOpsPlugin != null");
            return;
        }

        try
        {
            var ready = _plugin.Initialize(config.LiveOpsKitApiGameId, config.LiveOpsKitPublicKey);
            // Bounds the wait to LiveOpsTimeout seconds. The yielded flag is not used; callers
            // notice readiness by the plug-in's objects no longer being null.
            await TaskUtility.TimeoutAfter(ready, TimeSpan.FromSeconds(bootupConfig.LiveOpsTimeout));
        }
        catch (Exception exception)
        {
            KelvoAnalytics.LogMessage("Init LiveOpsKit: " + exception.Message);
        }
    }

    /// <summary>Opens the current offer, or else the first active popup, whose logic passes; false when there is none.</summary>
    public bool TryDisplayLiveOpsAtPlacement(
        KelvoCore core, KelvoServices services, IReadOnlyList<ILiveOpsPopupLogicCompanion> logicCompanions)
    {
        if (SupportedPlugin is not { } plugin)
            return false;

        // A failure is logged and answered with false, so to the caller it looks the same as
        // having no campaign to show.
        try
        {
            if (ChooseCampaign(plugin, logicCompanions) is not { } campaign)
                return false;
            // Recorded before opening, so a showing stays counted even if OpenPopup throws.
            LiveOpsLogic.RecordPopupShown(campaign.CampaignId);
            OpenPopup(core, services, campaign);
            AnalyticsManager.LogLiveOpsShowPopup(campaign.CampaignId);
            return true;
        }
        catch (Exception exception)
        {
            KelvoAnalytics.LogMessage("Failed to display LiveOps: " + exception.Message);
            KelvoAnalytics.LogException(exception);
            return false;
        }
    }

    /// <summary>
    /// Neither forced display looks at conditions or validity, counts the showing or logs it to
    /// analytics; a null campaign does nothing.
    /// </summary>
    public void ForceDisplayOfferPopup(KelvoCore core, KelvoServices services, ILiveOpsOffer? offer) => ForceDisplay(core, services, offer);

    public void ForceDisplayInterstitialPopup(KelvoCore core, KelvoServices services, ILiveOpsInterstitialPopup? popup) =>
        ForceDisplay(core, services, popup);

    /// <summary>
    /// The setters that use Update pass on their argument's own type, int here and long for sats,
    /// and the stored value is read back as that type. Changing a parameter's type therefore
    /// changes the read too.
    /// </summary>
    public void SetPlayerRewardCount(int rewardCount) => Update(Fact.RewardCount, rewardCount);
    public void SetPlayerWithdrawnSats(long withdrawnSats) => Update(Fact.WithdrawnSats, withdrawnSats);
    public void SetPlayerIsAnonymous(bool isAnonymous) => Update(Fact.IsAnonymous, isAnonymous);
    /// <summary>
    /// Null counts as a value: it replaces a stored code, and is skipped only if the profile also
    /// gives null.
    /// </summary>
    public void SetPlayerCountryCode(string? countryCode) => Update(Fact.Location, countryCode);
    public void SetPlayerCanGrivane(bool canGrivane) => Update(Fact.CanGrivane, canGrivane);
    public void SetPlayerHasGrivaneInstalled(bool installed) => Update(Fact.HasGrivaneApp, installed);
    public void SetPlayerRegion(string? region) => Update(Fact.Region, region);
    public void SetPlayerLevel(long level) => Update(Fact.PlayerLevel, level);
    public void SetLastWalletIdUsed(string? walletId) => Update(Fact.LastWalletIdUsed, walletId);
    public void SetPlayerHasPelloraInstalled(bool installed) => Update(Fact.HasPelloraApp, installed);
    public void SetPlayerHasQuadrelInstalled(bool installed) => Update(Fact.HasQuadrelApp, installed);

    /// <summary>For the plug-in to call.</summary>
    public void OnProfileLoaded() => ProfileLoaded?.Invoke();

    public void SetPlayerUsingProxy(bool usingProxy)
    {
        if (GameSupportsLiveOps)
            DataTracking.SetPlayerData(Fact.UsingProxy, usingProxy);
    }

    public void SetLanguageAndRegion(string language, string region)
    {
        // Both are written when either differs, which keeps them a pair: with en and US stored, en
        // and GB writes both again.
        if (!GameSupportsLiveOps || (Holds(Fact.Language, language) && Holds(Fact.LanguageRegion, region)))
            return;
        DataTracking.SetPlayerData(Fact.Language, language);
        DataTracking.SetPlayerData(Fact.LanguageRegion, region);
    }

    /// <param name="createdAt">When the account was created, in Unix milliseconds.</param>
    public void SetPlayerAccountAge(long? createdAt)
    {
        if (createdAt is not { } milliseconds || !GameSupportsLiveOps)
            return;

        // A timestamp out of range or a failing refresh is logged and goes no further. Offers are
        // refreshed first, so if that throws, the fact keeps its old value.
        try
        {
            var created = TimeUtility.FromUnixTimeMs(milliseconds);
            OffersTracking.RefreshOffersForAccountAge(created);
            Update(Fact.DaysSinceFirstOpen, Convert.ToInt32((TimeUtility.TimeNow() - created).TotalHours));
        }
        catch (Exception exception)
        {
            KelvoAnalytics.LogException(exception);
        }
    }

    public void SetPlayerPurchases(IEnumerable<string> purchasedProductIds) =>
        OffersTracking.RefreshOffersForPurchasedProducts(purchasedProductIds);

    public void ResetLiveOpsKitSmartObjects() => SupportedPlugin?.ResetLiveOpsKitSmartObjects();
    public void ResetLiveOpsKitProfileInfo() => SupportedPlugin?.ResetLiveOpsKitProfileInfo();
    /// <summary>
    /// The comparison with true turns the null of a missing plug-in into false.
    /// </summary>
    public bool AssignABTestManually(string testName, string testVariant) =>
        SupportedPlugin?.AssignAbTestManually(testName, testVariant) is true;
    public IEnumerable<(string Name, string Variant)> CurrentAbTests() => SupportedPlugin?.CurrentAbTests() ?? [];
    public IEnumerable<(string Name, bool IsIn)> CurrentSegments() => SupportedPlugin?.CurrentSegments() ?? [];
    /// <summary>
    /// Empty, never null, if any link of the chain is missing: support, plug-in or popup
    /// configuration.
    /// </summary>
    public IReadOnlyList<ILiveOpsInterstitialPopup> AllInterstitialPopups() =>
        SupportedPlugin?.InterstitialPopupConfig?.AllInterstitialPopups ?? [];
    public IReadOnlyList<ILiveOpsStartingOffer> AllStartingOffers() => SupportedPlugin?.OffersTracking?.AllStartingOffers ?? [];
    public IReadOnlyList<ILiveOpsSpecialOffer> AllSpecialOffers() => SupportedPlugin?.OffersTracking?.AllSpecialOffers ?? [];

    /// <summary>
    /// Offers go before popups, and popups keep the order in which they became active, so the first
    /// that passes wins. Null means that nothing passed or that the plug-in is not ready.
    /// </summary>
    private ILiveOpsCampaign? ChooseCampaign(ILiveOpsPlugin plugin, IReadOnlyList<ILiveOpsPopupLogicCompanion> companions)
    {
        bool Passes(IEnumerable<ILiveOpsPopupLogic> logic, string campaignId) =>
            LiveOpsLogic.SatisfiesAllLogic(companions, plugin, logic, campaignId);

        if (plugin.OffersTracking?.TryCreateOfferPopup(offer => Passes(offer.OfferLogic, offer.CampaignId)) is { } offer)
            return offer;
        // The cheap flag and the validity check come first, so conditions are judged only for
        // popups that are enabled and valid.
        return plugin.InterstitialPopupConfig?.ActiveInterstitialPopups
            .FirstOrDefault(popup => popup.Enabled && popup.IsValid().Valid && Passes(popup.PopupLogic, popup.CampaignId));
    }

    private void ForceDisplay(KelvoCore core, KelvoServices services, ILiveOpsCampaign? campaign)
    {
        if (!GameSupportsLiveOps)
            TLog.Error("Game does not support live ops");
        else if (campaign is not null)
            OpenPopup(core, services, campaign);
    }

    private void OpenPopup(KelvoCore core, KelvoServices services, ILiveOpsCampaign campaign)
    {
        // A forced display skips validation, so there may be nothing to show.
        if (campaign.PopupContents is { } contents)
            PopupStack.OpenPopup(new LiveOpsPopupController(core, services, PopupStack, contents, campaign.CampaignId));
    }

    /// <summary>
    /// Default equality: strings match by exact characters, and null equals null.
    /// </summary>
    private bool Holds<T>(string property, T value) => EqualityComparer<T>.Default.Equals(DataTracking.PlayerData<T>(property), value);

    /// <summary>
    /// With level 5 stored, 5 writes nothing and 6 is written. Before the profile exists
    /// NullDataTracking answers the default and drops the write, so facts have to be set again
    /// after ProfileLoaded.
    /// </summary>
    private void Update<T>(string property, T value)
    {
        if (GameSupportsLiveOps && !Holds(property, value))
            DataTracking.SetPlayerData(property, value);
    }
}
