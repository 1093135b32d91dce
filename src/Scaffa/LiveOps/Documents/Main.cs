/*
 * Supplies what the live-ops client needs to turn hosted documents into typed objects: a list of
 * document classes and the JSON descriptions that go with them. Init passes both, with the
 * caller's configuration, to the registered ILiveOpsKit, so that service must be available from
 * App before the call. Abstract bases such as BaseLogic and OfferDocument are absent from the
 * list, because no document can be created as one of them. The player's profile is absent too, as
 * it is a profile rather than a hosted document, and is covered by the JSON descriptions alone.
 */
using System.Text.Json.Serialization.Metadata;

namespace LiveOpsKit.Models;

/// <summary>Starts the live-ops client with the game's kinds of document.</summary>
public static class Main
{
    /// <summary>Every kind of document that the game reads.</summary>
    public static IReadOnlyList<Type> DocumentKinds { get; } =
    [
        typeof(AnonSignInOpenAction),
        typeof(DiscordOpenAction),
        typeof(IapPurchaseAction),
        typeof(NoAction),
        typeof(PanelOpenAction),
        typeof(PopupCloseAction),
        typeof(UrlOpenAction),
        typeof(ButtonLargeElement),
        typeof(FillImageElement),
        typeof(ImageElement),
        typeof(TextElement),
        typeof(OfferCountdownTextElement),
        typeof(OfferRewardsElement),
        typeof(ParticleSystemElement),
        typeof(ProgressBarElement),
        typeof(SafeFooterElement),
        typeof(SafeHeaderElement),
        typeof(SpacerElement),
        typeof(StretchElement),
        typeof(AdsConfig),
        typeof(AllowDuelTier),
        typeof(GameConfig),
        typeof(MoreGamesItem),
        typeof(PromotionConfig),
        typeof(ServerConfig),
        typeof(ServerHeader),
        typeof(KelvoHeaderBanner),
        typeof(CashOutThresholdLogic),
        typeof(DuelEntryFeeLogic),
        typeof(DuelResultLogic),
        typeof(FrequencySessionDuelsLogic),
        typeof(FrequencyTotalDuelsLogic),
        typeof(InterstitialAdViewsLogic),
        typeof(MaximumNumberShowsLogic),
        typeof(MinimumDuelEntryFeeLogic),
        typeof(MinimumPointsScoredLogic),
        typeof(MinimumSessionsLogic),
        typeof(OncePerSessionLogic),
        typeof(PlayerIsVipLogic),
        typeof(PopupPlacementLogic),
        typeof(PromotedIntoLeagueLogic),
        typeof(RewardedAdViewsLogic),
        typeof(ShowOnlyOnceLogic),
        typeof(SpecialOffer),
        typeof(StartingOffer),
        typeof(StoreOffer),
        typeof(FloatingButton),
        typeof(RewardItem),
        typeof(InterstitialPopup),
        typeof(PopupContents),
    ];

    /// <summary>Describes the kinds and the player's profile document, so that the client reads them without reflection.</summary>
    public static IJsonTypeInfoResolver DocumentJson => DocumentJsonTypes.Default;

    /// <summary>
    /// The outcome arrives through the configuration's OnReady callback, not as a return value, so
    /// returning from here does not mean that documents can be read yet.
    /// </summary>
    public static void Init(LiveOpsKitConfig config) => App.Get<ILiveOpsKit>().Start(config, DocumentKinds, DocumentJson);
}
