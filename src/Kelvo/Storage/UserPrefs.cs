/*
 * Gives typed access to small values in the platform's preferences, with no copy held in memory.
 * The properties and per-id methods choose a key and a default, and the static helpers at the end
 * do the reading and writing. Those helpers return null for a key that was never written, which
 * the members above them turn into false, zero or an empty string. Booleans are stored as the
 * integers 1 and 0.
 */
namespace Zarvo.Kelvo.Storage;

/// <summary>The settings and already-shown markers that stay on this device.</summary>
public sealed class UserPrefs
{
    /// <summary>
    /// These texts are the names under which values lie on players' devices. Changing one makes the
    /// value stored under the old name unreachable, and the setting falls back to its default.
    /// </summary>
    public const string ShowSponsoredQuoteKey = "showSponsoredQuote";
    public const string SponsoredQuoteIndexKey = "sponsoredQuoteIndex";
    public const string CloudMessagingAskedKey = "cloudMessagingAsked";
    public const string CloudMessagingEnabledKey = "cloudMessagingEnabled";
    public const string LastSentFcmTokenKey = "lastSentFCMToken";
    public const string PrivacyPolicyAskedKey = "privacyPolicyAsked";
    public const string HasPerformedCmpAdsConsentKey = "hasPerformedCmpAdsConsent";
    public const string LastInterstitialAlertRewardIdKey = "lastInterstitialAlertRewardId";
    public const string LastReferralCodeKey = "lastReferralCode";
    public const string LastWalletUsedKey = "lastWalletUsed";
    public const string PlayerCannotCompleteJobsKey = "playerCannotCompleteJobs";
    public const string VettoUnsentFinishKey = "vettoUnsentFinish";
    public const string DuelTipIndexKey = "duelTipIndex";
    public const string AutoDuelSnoozeDateKey = "autoDuelSnoozeDate";
    /// <summary>
    /// A prefix, not a whole key: the id is appended, so wallet "w1" is stored under
    /// "walletInstructionsw1". The same holds for the promotion, survey, inventory and campaign
    /// keys below.
    /// </summary>
    public const string WalletInstructionsKey = "walletInstructions";
    public const string GamePromotionIdKey = "gamePromotionId";
    public const string GameSurveyIdKey = "gameSurveyId";
    public const string BannerPromotionIdKey = "bannerPromotionId";
    public const string InventoryHashKey = "inventoryHash";
    public const string LiveOpsCampaignIdKey = "liveOpsCampaignId";
    /// <summary>
    /// Differs from the prefix above so that a campaign's count and its shown marker do not
    /// overwrite each other; both are stored as integers.
    /// </summary>
    public const string LiveOpsCountCampaignIdKey = "liveOpsCountCampaignId";

    public bool ShowSponsoredQuote
    {
        get => GetBool(ShowSponsoredQuoteKey) ?? false;
        set => SetBool(ShowSponsoredQuoteKey, value);
    }

    /// <summary>
    /// Zero is returned both for an index never stored and for a stored zero.
    /// </summary>
    public int SponsoredQuoteIndex
    {
        get => GetInt(SponsoredQuoteIndexKey) ?? 0;
        set => SetInt(SponsoredQuoteIndexKey, value);
    }

    /// <summary>
    /// Kept apart from CloudMessagingEnabled, which reads false both when it was never set and when
    /// it was set to false.
    /// </summary>
    public bool CloudMessagingAsked
    {
        get => GetBool(CloudMessagingAskedKey) ?? false;
        set => SetBool(CloudMessagingAskedKey, value);
    }

    public bool CloudMessagingEnabled
    {
        get => GetBool(CloudMessagingEnabledKey) ?? false;
        set => SetBool(CloudMessagingEnabledKey, value);
    }

    public string LastSentFcmToken
    {
        get => GetString(LastSentFcmTokenKey) ?? "";
        set => SetString(LastSentFcmTokenKey, value);
    }

    public bool PrivacyPolicyAsked
    {
        get => GetBool(PrivacyPolicyAskedKey) ?? false;
        set => SetBool(PrivacyPolicyAskedKey, value);
    }

    public bool HasPerformedCmpAdsConsent
    {
        get => GetBool(HasPerformedCmpAdsConsentKey) ?? false;
        set => SetBool(HasPerformedCmpAdsConsentKey, value);
    }

    public string LastInterstitialAlertRewardId
    {
        get => GetString(LastInterstitialAlertRewardIdKey) ?? "";
        set => SetString(LastInterstitialAlertRewardIdKey, value);
    }

    /// <summary>
    /// ReferralService writes this when a link arrives and empties it before claiming. It holds a
    /// single code, and empty means that there is nothing to claim.
    /// </summary>
    public string LastReferralCode
    {
        get => GetString(LastReferralCodeKey) ?? "";
        set => SetString(LastReferralCodeKey, value);
    }

    public string LastWalletUsed
    {
        get => GetString(LastWalletUsedKey) ?? "";
        set => SetString(LastWalletUsedKey, value);
    }

    public bool PlayerCannotCompleteJobs
    {
        get => GetBool(PlayerCannotCompleteJobsKey) ?? false;
        set => SetBool(PlayerCannotCompleteJobsKey, value);
    }

    /// <summary>The report of a survey task that has not been answered yet, or empty.</summary>
    public string VettoUnsentFinish
    {
        get => GetString(VettoUnsentFinishKey) ?? "";
        set => SetString(VettoUnsentFinishKey, value);
    }

    public int DuelTipIndex
    {
        get => GetInt(DuelTipIndexKey) ?? 0;
        set => SetInt(DuelTipIndexKey, value);
    }

    /// <summary>
    /// Plain text as far as this class goes: the format is neither parsed nor checked, so writer
    /// and reader have to agree on it.
    /// </summary>
    public string AutoDuelSnoozeDate
    {
        get => GetString(AutoDuelSnoozeDateKey) ?? "";
        set => SetString(AutoDuelSnoozeDateKey, value);
    }

    public bool HasShownWalletInstructions(string walletId) => GetBool(WalletInstructionsKey + walletId) ?? false;

    /// <summary>
    /// Passing false stores a 0 and does not remove the key; the matching getter answers false
    /// either way.
    /// </summary>
    public void SetShownWalletInstructions(string walletId, bool shown) => SetBool(WalletInstructionsKey + walletId, shown);

    public bool HasShownGamePromotionId(string promotionId) => GetBool(GamePromotionIdKey + promotionId) ?? false;

    public void SetShownGamePromotionId(string promotionId, bool shown) => SetBool(GamePromotionIdKey + promotionId, shown);

    public bool HasShownSurveyId(string surveyId) => GetBool(GameSurveyIdKey + surveyId) ?? false;

    public void SetShownSurveyId(string surveyId, bool shown) => SetBool(GameSurveyIdKey + surveyId, shown);

    public bool HasDismissedBannerPromotionId(string promotionId) => GetBool(BannerPromotionIdKey + promotionId) ?? false;

    public void DismissBannerPromotionId(string promotionId, bool dismiss) => SetBool(BannerPromotionIdKey + promotionId, dismiss);

    /// <summary>
    /// An empty string means that no hash has been stored for this type, so a comparison with a
    /// real hash fails the first time.
    /// </summary>
    public string InventoryHash(string inventoryType) => GetString(InventoryHashKey + inventoryType) ?? "";

    public void SetInventoryHash(string inventoryType, string hash) => SetString(InventoryHashKey + inventoryType, hash);

    public bool HasShownLiveOpsCampaignId(string campaignId) => GetBool(LiveOpsCampaignIdKey + campaignId) ?? false;

    public void SetShownLiveOpsCampaignId(string campaignId, bool shown) => SetBool(LiveOpsCampaignIdKey + campaignId, shown);

    public int LiveOpsCampaignIdCount(string campaignId) => GetInt(LiveOpsCountCampaignIdKey + campaignId) ?? 0;

    /// <summary>
    /// Stores the given total and adds nothing itself. To count one more showing, a caller reads
    /// the count, say 2, and passes 3.
    /// </summary>
    public void SetLiveOpsCampaignIdCount(string campaignId, int count) => SetInt(LiveOpsCountCampaignIdKey + campaignId, count);

    /// <summary>
    /// Any stored number but zero counts as true. Null is kept apart from false, so a caller with a
    /// different default can tell an unset key from one switched off.
    /// </summary>
    public static bool? GetBool(string key) => GetInt(key) is { } stored ? stored != 0 : null;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>
    /// The HasKey test is what separates an absent key from a stored zero; without it the defaults
    /// chosen by callers would never apply.
    /// </summary>
    public static int? GetInt(string key) => App.Preferences.HasKey(key) ? App.Preferences.GetInt(key) : null;

    public static void SetInt(string key, int value) => App.Preferences.SetInt(key, value);

    /// <summary>
    /// Null means absent, while a stored empty string comes back as such. The properties above
    /// merge the two, so code that must tell them apart has to call this directly.
    /// </summary>
    public static string? GetString(string key) => App.Preferences.HasKey(key) ? App.Preferences.GetString(key) : null;

    public static void SetString(string key, string value) => App.Preferences.SetString(key, value);
}
