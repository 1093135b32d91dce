/*
 * Turns each thing worth reporting into one KelvoAnalytics.LogEvent call with a fixed event name
 * and keys from ParamName. The arguments are wrapped in EventParameter, whose constructor is
 * picked by type: a bool becomes 1 or 0, an int becomes a long and a null string becomes "". The
 * methods keep no state and return nothing, so they need no order of calls. Wallet claims take a
 * second step: they pass through LogClaim, which also hands the event name to the attribution
 * plugin.
 */
namespace Zarvo.Kelvo.Analytics;

/// <summary>The catalogue of the platform's named events, each with its parameters in their fixed order.</summary>
public static partial class AnalyticsManager
{
    /// <summary>
    /// With no active page the parameter is still sent, as "", so the event has the same two
    /// parameters each time.
    /// </summary>
    public static void LogScreenView(string screenName, string? activePageName) =>
        KelvoAnalytics.LogEvent("screen_view_panel",
        [
            new(ParamName.ScreenName, screenName),
            new(ParamName.ActivePageName, activePageName),
        ]);

    public static void LogAdTracking(bool allowTracking) => KelvoAnalytics.LogEvent("ad_tracking", [new(ParamName.Allow, allowTracking)]);

    /// <summary>
    /// The arguments come in a different order from the parameters sent, and four of them are bools
    /// that the compiler cannot tell apart. Named arguments guard against a swap, which would go
    /// unnoticed and only distort the reports.
    /// </summary>
    public static void LogSignInAccount(
        string provider,
        bool isNewPlayer,
        bool convertedFromAnon,
        string signInLocation,
        bool hasSupportedWallet,
        bool hasLightningWallet) =>
        KelvoAnalytics.LogEvent("sign_in_zarvo_account",
        [
            new(ParamName.Service, provider),
            new(ParamName.NewPlayer, isNewPlayer),
            new(ParamName.HasSupportedWallet, hasSupportedWallet),
            new(ParamName.HasLightningWallet, hasLightningWallet),
            new(ParamName.ConvertedAnonymous, convertedFromAnon),
            new(ParamName.LocationInApp, signInLocation),
        ]);

    public static void LogTapExternalLink(string externalLinkName) =>
        KelvoAnalytics.LogEvent("external_link", [new(ParamName.LinkName, externalLinkName)]);

    public static void LogSignOutAccount(string provider) =>
        KelvoAnalytics.LogEvent("sign_out_zarvo_account", [new(ParamName.Service, provider)]);

    public static void LogDeleteAccount(string provider) => KelvoAnalytics.LogEvent("delete_account", [new(ParamName.Service, provider)]);

    /// <summary>
    /// Without an attribution plugin, pass null: the analytics event still goes out. The same holds
    /// for the other three wallet claims.
    /// </summary>
    public static void LogClaimSatsWalletPouch(IKelvoEventsPlugin? eventsPlugin) =>
        LogClaim(ParamName.ClaimSatsWalletPouch, eventsPlugin);

    public static void LogClaimSatsWalletCashApp(IKelvoEventsPlugin? eventsPlugin) =>
        LogClaim(ParamName.ClaimSatsWalletCashApp, eventsPlugin);

    public static void LogClaimSatsWalletZbd(IKelvoEventsPlugin? eventsPlugin) =>
        LogClaim(ParamName.ClaimSatsWalletZbd, eventsPlugin);

    public static void LogClaimSatsWalletAny(IKelvoEventsPlugin? eventsPlugin) =>
        LogClaim(ParamName.ClaimSatsWalletAny, eventsPlugin);

    /// <summary>
    /// The games go out as one string, so "a" and "b" become "a,b" and an empty list becomes "".
    /// EventParameter has no constructor for long, so the sats are sent as a double, which is exact
    /// for whole numbers up to 2^53.
    /// </summary>
    public static void LogKelvoInitialize(
        IEnumerable<string> installedZarvoGames,
        bool hasSupportedWallet,
        bool hasLightningWallet,
        bool enabledCloudMessaging,
        long satsToCollect) =>
        KelvoAnalytics.LogEvent("kelvo_initialize",
        [
            new(ParamName.ZarvoGameNames, string.Join(",", installedZarvoGames)),
            new(ParamName.HasSupportedWallet, hasSupportedWallet),
            new(ParamName.HasLightningWallet, hasLightningWallet),
            new(ParamName.CloudMessaging, enabledCloudMessaging),
            new(ParamName.SatsToCollect, (double)satsToCollect),
        ]);

    public static void LogChangeZarvoId(string zarvoName) =>
        KelvoAnalytics.LogEvent("change_zarvo_user_name", [new(ParamName.PlayerName, zarvoName)]);

    /// <summary>
    /// Sends no parameters, so the report tells that the key was edited but not what it is.
    /// </summary>
    public static void LogEditNostrPublicKey() => KelvoAnalytics.LogEvent("edit_nostr_public_key");

    /// <summary>
    /// Both games are sent by id, the one being played first. Swapping the two strings compiles and
    /// reverses the direction of the promotion in the reports.
    /// </summary>
    public static void LogTapCrossPromoLink(string currentGameId, string crossPromoGameId, bool hasGameInstalled) =>
        KelvoAnalytics.LogEvent("cross_promo_click",
        [
            new(ParamName.CurrentGame, currentGameId),
            new(ParamName.CrossPromoGame, crossPromoGameId),
            new(ParamName.CrossPromoGameInstalled, hasGameInstalled),
        ]);

    public static void LogSocialShare(string placement) => KelvoAnalytics.LogEvent("social_share", [new(ParamName.Placement, placement)]);

    /// <summary>
    /// Sends the same three parameters as cross_promo_click, plus the player's answer as allow, so
    /// that the two events can be compared by game.
    /// </summary>
    public static void LogCrossPromoPopup(string currentGameId, string crossPromoGameId, bool hasGameInstalled, bool allow) =>
        KelvoAnalytics.LogEvent("cross_promo_pop_up",
        [
            new(ParamName.CurrentGame, currentGameId),
            new(ParamName.CrossPromoGame, crossPromoGameId),
            new(ParamName.CrossPromoGameInstalled, hasGameInstalled),
            new(ParamName.Allow, allow),
        ]);

    /// <summary>The code links an account to whoever holds it, so only its length is reported.</summary>
    public static void LogDiscordVerify(string verifyCode) =>
        KelvoAnalytics.LogEvent("discord_verify", [new(ParamName.Code, new string('*', verifyCode.Length))]);

    /// <summary>
    /// Sent for a refusal as well as a consent; allow is 0 or 1 accordingly.
    /// </summary>
    public static void LogCloudMessagingOptIn(bool allow, string location) =>
        KelvoAnalytics.LogEvent("cloud_messaging_opt_in", [new(ParamName.Allow, allow), new(ParamName.LocationInApp, location)]);

    public static void LogWalletDownload(string walletId, string placement) =>
        KelvoAnalytics.LogEvent("wallet_download", [new(ParamName.Wallet, walletId), new(ParamName.Placement, placement)]);

    public static void LogClaimSatsInterstitial(bool hasCashedOut, string action) =>
        KelvoAnalytics.LogEvent("claim_sats_interstitial", [new(ParamName.HasCashedOut, hasCashedOut), new(ParamName.Action, action)]);

    public static void LogChooseWelcomeAvatar(string avatarId) =>
        KelvoAnalytics.LogEvent("choose_welcome_avatar", [new(ParamName.AvatarId, avatarId)]);

    /// <summary>
    /// The flag and the count are separate parameters: a free spin with two remaining goes out as
    /// free_spin=1 and free_spins_remaining=2. The count is reported as the caller gives it, so the
    /// caller decides whether it includes the current spin.
    /// </summary>
    public static void LogAvatarSpin(bool freeSpin, int freeSpinsRemaining) =>
        KelvoAnalytics.LogEvent("avatar_spin", [new(ParamName.FreeSpin, freeSpin), new(ParamName.FreeSpinsRemaining, freeSpinsRemaining)]);

    public static void LogAvatarSet(bool isOnboarding) =>
        KelvoAnalytics.LogEvent("avatar_set", [new(ParamName.IsOnboarding, isOnboarding)]);

    public static void LogOutOfCubes(string action) => KelvoAnalytics.LogEvent("out_of_cubes_popup", [new(ParamName.Action, action)]);

    public static void LogSurveyQuestion(string surveyId, bool answer) =>
        KelvoAnalytics.LogEvent("survey_question", [new(ParamName.SurveyId, surveyId), new(ParamName.Answer, answer)]);

    public static void LogSponsorTips(string placement) =>
        KelvoAnalytics.LogEvent("show_sponsor_tips", [new(ParamName.Placement, placement)]);

    /// <summary>
    /// The flag picks the event name and is not sent as a parameter: true gives
    /// push_notification_opened, false gives push_notification_foreground. A query for all such
    /// notifications must therefore cover both names.
    /// </summary>
    public static void LogPushNotification(string pushId, string variantId, string language, bool hasOpened) =>
        KelvoAnalytics.LogEvent(hasOpened ? "push_notification_opened" : "push_notification_foreground",
        [
            new(ParamName.PushId, pushId),
            new(ParamName.VariantId, variantId),
            new(ParamName.Language, language),
        ]);

    public static void LogLiveOpsShowPopup(string campaignId) =>
        KelvoAnalytics.LogEvent("live_ops_show_popup", [new(ParamName.CampaignId, campaignId)]);

    public static void LogLiveOpsOpenHeaderBanner(string campaignId) =>
        KelvoAnalytics.LogEvent("live_ops_open_header_banner", [new(ParamName.CampaignId, campaignId)]);

    /// <summary>
    /// The address is sent in full, including any query string it has.
    /// </summary>
    public static void LogLiveOpsOpenUrlAction(string campaignId, string url) =>
        KelvoAnalytics.LogEvent("live_ops_open_url_action", [new(ParamName.CampaignId, campaignId), new(ParamName.Url, url)]);

    public static void LogLiveOpsAbTest(string name, string variant) =>
        KelvoAnalytics.LogEvent("live_ops_ab_test", [new(ParamName.TestName, name), new(ParamName.TestVariant, variant)]);

    /// <summary>
    /// The event name ends in _error, so call this for a problem with the bonus and not when it is
    /// granted normally. Both dates are sent as the strings received, which lets a report show how
    /// they differ. The status is a long and goes out as a double.
    /// </summary>
    public static void LogVipBonusCubes(long status, string currentDate, string dateFromBank) =>
        KelvoAnalytics.LogEvent("vip_bonus_cubes_error",
        [
            new(ParamName.Status, (double)status),
            new(ParamName.CurrentDate, currentDate),
            new(ParamName.DateFromBank, dateFromBank),
        ]);

    public static void LogOpenShop(string location) => KelvoAnalytics.LogEvent("open_shop", [new(ParamName.LocationInApp, location)]);

    public static void LogStartAutoDuel(string tierId) => KelvoAnalytics.LogEvent("auto_duel_start", [new(ParamName.TierId, tierId)]);

    /// <summary>
    /// The unit is in the argument's name only; the reported key is plain duration, so a value in
    /// seconds would be misread.
    /// </summary>
    public static void LogDeferAutoDuel(int totalMinutes) =>
        KelvoAnalytics.LogEvent("auto_duel_defer", [new(ParamName.Duration, totalMinutes)]);

    /// <summary>
    /// AppCheckService passes its counters before it raises them, so the first request of a run
    /// reports attempt 0 and failure 0. If that one fails, the next reports failure 1 and still
    /// attempt 0, because only a success raises the attempt count.
    /// </summary>
    public static void LogAppCheck(int attempt, int failure, bool success) =>
        KelvoAnalytics.LogEvent("request_appcheck_token",
        [
            new(ParamName.Attempt, attempt),
            new(ParamName.Failure, failure),
            new(ParamName.Result, success),
        ]);

    public static void LogShowForbiddenError() => KelvoAnalytics.LogEvent("show_forbidden_error");

    /// <summary>
    /// Keeps the two reports under one name, so that a claim can be matched between analytics and
    /// attribution. A claim for a further wallet should come through here too, or it would be
    /// missing from attribution.
    /// </summary>
    private static void LogClaim(string eventName, IKelvoEventsPlugin? eventsPlugin)
    {
        KelvoAnalytics.LogEvent(eventName);
        eventsPlugin?.LogAttributionEvent(eventName);
    }
}
