/*
 * Fixes the strings that analytics events are built from: parameter names in ParamName, and sets
 * of values for parameters such as a location, a placement or an action. The logging methods of
 * AnalyticsManager take their keys from ParamName but accept the values as plain strings, so the
 * compiler does not check that a caller picks one from these lists. The text is what gets
 * reported: a constant can be renamed without effect on the reports, while a changed value no
 * longer matches the data collected before.
 */
namespace Zarvo.Kelvo.Analytics;

public static partial class AnalyticsManager
{
    /// <summary>Where the player was asked to sign in.</summary>
    public static class SignInLocation
    {
        public const string SignInPanel = "sign_in_panel";
        public const string AnonAutoSignIn = "anon_auto_sign_in";
        public const string GameInterface = "game_interface";
        public const string GameHeaderPill = "game_header_pill";
        public const string KelvoHeaderPill = "kelvo_header_pill";
        public const string SettingsSignIn = "settings_sign_in";
        public const string ProfileSignIn = "profile_sign_in";
        public const string StoreSection = "store_section";
        public const string DuelsSection = "duels_section";
        public const string AvatarSection = "avatar_section";
        public const string LeagueSection = "league_section";
        public const string ReferralSection = "referral_section";
        public const string LiveOpsPopup = "live_ops_popup";
    }

    /// <summary>What led the player to the store.</summary>
    public static class OpenShopLocation
    {
        public const string HomePanelBanner = "home_panel_banner";
        public const string DuelTiersPanel = "duel_tiers_panel";
        public const string OutOfCubesPopup = "out_of_cubes_popup";
        public const string OutOfBoltsPopup = "out_of_bolts_popup";
        public const string ProfilePanelFooter = "profile_panel_footer";
        public const string AvatarPanelPill = "avatar_panel_pill";
        public const string DuelsPanelPill = "duels_panel_pill";
        public const string ProfilePanelPill = "profile_panel_pill";
        public const string HomeHeaderBoltsPill = "home_header_bolts_pill";
        public const string HomeHeaderCubesPill = "home_header_cubes_pill";
        public const string LiveOpsAction = "live_ops_action";
    }

    /// <summary>
    /// LogTapExternalLink sends the string it is given under link_name, unchecked, so pass one of
    /// these names and not the address itself.
    /// </summary>
    public static class ExternalLinkName
    {
        public const string SupportEmail = "support_email";
        public const string PrivacyPolicy = "privacy_policy";
        public const string TermsConditions = "terms_conditions";
        public const string Telegram = "telegram";
        public const string Discord = "discord";
        public const string Twitter = "twitter";
        public const string Facebook = "facebook";
    }

    /// <summary>
    /// LogWalletDownload sends its placement under the same key as LogSocialShare and
    /// LogSponsorTips, so a placement can only be read together with the name of its event.
    /// </summary>
    public static class WalletPlacementName
    {
        public const string BtcRecommended = "btc_recommended";
        public const string Claim = "claim";
        public const string FiatRecommended = "fiat_recommended";
    }

    public static class SocialSharePlacement
    {
        public const string WonSats = "won_sats";
        public const string CashedOut = "cashed_out";
        public const string BoostedJackpot = "boosted_jackpot";
        public const string ShareAvatar = "share_avatar";
    }

    /// <summary>
    /// LogClaimSatsInterstitial reports the action next to whether the player has cashed out
    /// before.
    /// </summary>
    public static class ClaimSatsInterstitialAction
    {
        public const string Claim = "claim";
        public const string Share = "share";
        public const string Dismiss = "dismiss";
    }

    /// <summary>
    /// Travels under the same action key as the claim interstitial's values; the event name
    /// out_of_cubes_popup tells them apart.
    /// </summary>
    public static class OutOfCubesAction
    {
        public const string OpenShop = "open_shop";
        public const string CancelShop = "cancel_shop";
    }

    /// <summary>
    /// One key can serve several events: allow goes out with ad_tracking, cross_promo_pop_up and
    /// cloud_messaging_opt_in. Changing a value here renames the parameter in each event that uses
    /// it.
    /// </summary>
    public static class ParamName
    {
        public const string Allow = "allow";
        public const string Service = "service";
        public const string NewPlayer = "new_player";
        public const string HasSupportedWallet = "has_supported_wallet";
        public const string ConvertedAnonymous = "converted_anonymous";
        /// <summary>
        /// Receives sign-in locations, the place of the messaging opt-in and the way into the
        /// store, depending on the event.
        /// </summary>
        public const string LocationInApp = "location_in_app";
        public const string LinkName = "link_name";
        public const string Wallet = "wallet";
        public const string PlayerName = "player_name";
        public const string HasLightningWallet = "has_lightning_wallet";
        /// <summary>
        /// Holds a whole list in one string, joined with commas by LogKelvoInitialize.
        /// </summary>
        public const string ZarvoGameNames = "game_names";
        public const string CloudMessaging = "cloud_messaging";
        public const string SatsToCollect = "sats_to_collect";
        public const string CurrentGame = "current_game";
        public const string CrossPromoGame = "cross_promo_game";
        public const string CrossPromoGameInstalled = "cross_promo_game_installed";
        public const string Placement = "placement";
        public const string Game = "game";
        /// <summary>
        /// Carries asterisks only: LogDiscordVerify turns "abc123" into "******".
        /// </summary>
        public const string Code = "code";
        public const string ScreenName = "screen_name";
        public const string ActivePageName = "active_page_name";
        /// <summary>
        /// The four claim_sats constants stand among the parameter names but serve as event names,
        /// which LogClaim sends without parameters. Three of the texts carry a number where the
        /// member names a wallet, so this list is the key for reading the reports.
        /// </summary>
        public const string ClaimSatsWalletPouch = "claim_sats_wallet_1";
        public const string ClaimSatsWalletCashApp = "claim_sats_wallet_2";
        public const string ClaimSatsWalletZbd = "claim_sats_wallet_3";
        public const string ClaimSatsWalletAny = "claim_sats_any_wallet";
        public const string AvatarId = "avatar_id";
        public const string FreeSpin = "free_spin";
        public const string FreeSpinsRemaining = "free_spins_remaining";
        public const string Action = "action";
        public const string HasCashedOut = "has_cashed_out";
        public const string IsOnboarding = "is_onboarding";
        public const string SurveyId = "survey_id";
        public const string Answer = "answer";
        public const string PushId = "push_id";
        public const string VariantId = "variant_id";
        public const string Language = "language";
        public const string CampaignId = "campaign_id";
        public const string Status = "status";
        public const string CurrentDate = "current_date";
        public const string DateFromBank = "date_from_bank";
        public const string TestName = "test_name";
        public const string TestVariant = "test_variant";
        public const string Attempt = "attempt";
        /// <summary>
        /// A count of the failures so far, not a flag; whether the request itself succeeded is in
        /// result.
        /// </summary>
        public const string Failure = "failure";
        public const string Result = "result";
        public const string TierId = "tier_id";
        /// <summary>
        /// Filled by LogDeferAutoDuel with a number of minutes.
        /// </summary>
        public const string Duration = "duration";
        public const string Url = "url";
    }
}
