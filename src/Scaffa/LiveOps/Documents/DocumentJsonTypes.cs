using System.Text.Json;
using System.Text.Json.Serialization;
using LiveOpsKit.Data;

namespace LiveOpsKit.Models;

/// <summary>
/// The kinds of document and the profile document that the game reads from live ops, described ahead of time. The live-ops client
/// reads them with its own settings; these options only mirror them, and name their enumerations as documents write them.
/// </summary>
[JsonSourceGenerationOptions(
    JsonSerializerDefaults.Web,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    UseStringEnumConverter = true)]
[JsonSerializable(typeof(AdsConfig))]
[JsonSerializable(typeof(AllowDuelTier))]
[JsonSerializable(typeof(AnonSignInOpenAction))]
[JsonSerializable(typeof(ButtonLargeElement))]
[JsonSerializable(typeof(CashOutThresholdLogic))]
[JsonSerializable(typeof(DiscordOpenAction))]
[JsonSerializable(typeof(DuelEntryFeeLogic))]
[JsonSerializable(typeof(DuelResultLogic))]
[JsonSerializable(typeof(FillImageElement))]
[JsonSerializable(typeof(FloatingButton))]
[JsonSerializable(typeof(FrequencySessionDuelsLogic))]
[JsonSerializable(typeof(FrequencyTotalDuelsLogic))]
[JsonSerializable(typeof(GameConfig))]
[JsonSerializable(typeof(IapPurchaseAction))]
[JsonSerializable(typeof(ImageElement))]
[JsonSerializable(typeof(InterstitialAdViewsLogic))]
[JsonSerializable(typeof(InterstitialPopup))]
[JsonSerializable(typeof(KelvoHeaderBanner))]
[JsonSerializable(typeof(MaximumNumberShowsLogic))]
[JsonSerializable(typeof(MinimumDuelEntryFeeLogic))]
[JsonSerializable(typeof(MinimumPointsScoredLogic))]
[JsonSerializable(typeof(MinimumSessionsLogic))]
[JsonSerializable(typeof(MoreGamesItem))]
[JsonSerializable(typeof(NoAction))]
[JsonSerializable(typeof(OfferCountdownTextElement))]
[JsonSerializable(typeof(OfferRewardsElement))]
[JsonSerializable(typeof(OncePerSessionLogic))]
[JsonSerializable(typeof(PanelOpenAction))]
[JsonSerializable(typeof(ParticleSystemElement))]
[JsonSerializable(typeof(PlayerIsVipLogic))]
[JsonSerializable(typeof(PopupCloseAction))]
[JsonSerializable(typeof(PopupContents))]
[JsonSerializable(typeof(PopupPlacementLogic))]
[JsonSerializable(typeof(ProgressBarElement))]
[JsonSerializable(typeof(PromotedIntoLeagueLogic))]
[JsonSerializable(typeof(PromotionConfig))]
[JsonSerializable(typeof(RewardItem))]
[JsonSerializable(typeof(RewardedAdViewsLogic))]
[JsonSerializable(typeof(SafeFooterElement))]
[JsonSerializable(typeof(SafeHeaderElement))]
[JsonSerializable(typeof(ServerConfig))]
[JsonSerializable(typeof(ServerHeader))]
[JsonSerializable(typeof(ShowOnlyOnceLogic))]
[JsonSerializable(typeof(SpacerElement))]
[JsonSerializable(typeof(SpecialOffer))]
[JsonSerializable(typeof(StartingOffer))]
[JsonSerializable(typeof(StoreOffer))]
[JsonSerializable(typeof(StretchElement))]
[JsonSerializable(typeof(TextElement))]
[JsonSerializable(typeof(UrlOpenAction))]
[JsonSerializable(typeof(ZarvoPlayer))]
internal sealed partial class DocumentJsonTypes : JsonSerializerContext;
