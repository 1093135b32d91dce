/*
 * Turns an event and its data into the metadata that a popup shows: localised texts, particle
 * sprites and a share card, handed at the end to the matching Open method. The claim, share and
 * purchase paths first await the referral link, because their share messages carry it, so their
 * popups open some time after the call. SatsText and SpriteMap are the common builders, and
 * SatsMetadata serves both the claim and the share popup, which differ by key stem.
 */
namespace Zarvo.Kelvo.UI.Interstitials;

// What each interstitial says and shows.
public sealed partial class InterstitialService
{
    private const string ParticleFolder = "Images/Interstitials/";
    private const string BitcoinParticle = ParticleFolder + "img_bitcoin_particle";
    private const string BoosterParticle = ParticleFolder + "img_booster_particle";
    /// <summary>
    /// One letter for each variant of the text, used as the last character of its key. A letter
    /// added here needs a text of its own under share_subtitle_.
    /// </summary>
    private const string ShareSubtitleVariants = "abcdefgh";

    /// <summary>The player's referral link, or the maker's site when the backend has none to give.</summary>
    public async Task<string> GenerateDownloadUrl()
    {
        // The fallback covers three cases: a failed reply, a reply without data, and data without
        // a link.
        var reply = await _referralService.GetOrGenerateReferralCode();
        return (reply.IsSuccess ? reply.Data?.ReferralUrl : null) ?? MakerLinks.Current.Home;
    }

    /// <summary>
    /// Next excludes its upper bound, so the eight letters give indexes 0 to 7; index 2, for
    /// instance, reads share_subtitle_c.
    /// </summary>
    public static string GenerateShareSubtitle() =>
        KelvoStrings.Get("interstitial_alert.share_subtitle_" + ShareSubtitleVariants[App.Random.Next(ShareSubtitleVariants.Length)]);

    /// <summary>
    /// The position of a path decides its sprite type, since the index is cast straight to
    /// ParticleSpriteType. The first path gets value 0 and the second value 1, so swapping two
    /// arguments swaps their roles in the burst.
    /// </summary>
    private static List<ParticleSpriteMap> SpriteMap(params string[] paths) =>
        [.. paths.Select((path, index) => new ParticleSpriteMap((ParticleSpriteType)index, App.Resources.Sprite(path)))];

    /// <summary>
    /// A null or empty particle name falls back to the bitcoin particle, so that a sprite path is
    /// not built from the folder alone.
    /// </summary>
    private static string GameParticle(string gameId) =>
        SupportedGamesService.AppParticleFromId(gameId) is { Length: > 0 } name ? ParticleFolder + name : BitcoinParticle;

    /// <summary>The text whose key ends in "_one" for a single sat and in <paramref name="plural"/> for any other amount.</summary>
    private string SatsText(string keyStem, long sats, string plural = "_amount", string walletName = "") => KelvoStrings.Get(
        keyStem + (sats == 1 ? "_one" : plural), ("satsAmount", sats.Grouped()), ("gameName", Config.GameName), ("walletName", walletName));

    private string ShareMessage(string key, string downloadUrl, string walletName = "") =>
        KelvoStrings.Get(key, ("gameName", Config.GameName), ("downloadUrl", downloadUrl), ("walletName", walletName));

    private ImageScreenshotMetadata ShareCard(string title, string subtitle, string shareMessage) =>
        new() { BackgroundSprite = Config.ShareBackground, Title = title, Subtitle = subtitle, ShareMessage = shareMessage };

    /// <summary>The texts and card of a prize or a cash-out, whose keys begin with <paramref name="keyStem"/>.</summary>
    private ShareInterstitialMetadata SatsMetadata(string keyStem, long sats, string downloadUrl)
    {
        // Drawn once and used twice, so that the popup and the shared card carry the same random
        // line; a second call could give another.
        var subtitle = GenerateShareSubtitle();
        // With the claim stem, 1 sat reads claim_interstitial_title_one and 250 sats read
        // claim_interstitial_title_amount. The card's title follows the same pattern with
        // _screenshot in place of _title.
        return new()
        {
            Title = SatsText(keyStem + "_title", sats),
            Subtitle = subtitle,
            SpriteMap = SpriteMap(BitcoinParticle, BitcoinParticle),
            ScreenshotMetadata = ShareCard(
                SatsText(keyStem + "_screenshot", sats), subtitle, ShareMessage("interstitial_alert.share_message", downloadUrl)),
        };
    }

    private async Task DisplayClaimInterstitial(long satsValue)
    {
        // The link is awaited before anything is opened, so whatever is on screen is not cleared
        // until the reply has come.
        var metadata = SatsMetadata("interstitial_alert.claim_interstitial", satsValue, await GenerateDownloadUrl());
        OpenClaimInterstitial(metadata);
    }

    private async Task DisplayShareInterstitial(long satsClaimed)
    {
        var downloadUrl = await GenerateDownloadUrl();
        // The wallet last used may have no entry in the settings; the icon then stays null, and
        // the name and id become empty.
        var wallet = _cloudSettings.WalletsConfigData.Value.WalletDataForId(_kelvoCore.UserPrefs.LastWalletUsed);
        var metadata = SatsMetadata("interstitial_alert.share_interstitial", satsClaimed, downloadUrl) with
        {
            ClaimAmount = satsClaimed,
            WalletIcon = wallet?.IconSprite,
            WalletName = wallet?.Name ?? "",
            WalletId = wallet?.WalletId ?? "",
            ActionOnClose = AskForFeedback,
        };
        // The sponsored form needs both the sponsor's wallet and a sponsorship that can be
        // enabled; otherwise the plain texts stand.
        if (metadata.WalletId == SponsorService.CashAppWalletId && _sponsorService.CanEnableCashAppSponsor.Value)
            metadata = InSponsoredForm(metadata, downloadUrl);
        OpenShareInterstitial(metadata);
    }

    /// <summary>
    /// The with expression carries over the amount, the wallet details, the sprites and the closing
    /// action of the plain form. The card is replaced as a whole, with the sponsor's background, a
    /// message that names the wallet, and no subtitle.
    /// </summary>
    private ShareInterstitialMetadata InSponsoredForm(ShareInterstitialMetadata plain, string downloadUrl) => plain with
    {
        HasWalletCashOut = true,
        Title = SatsText("interstitial_alert.share_interstitial_wallet_title", plain.ClaimAmount, walletName: plain.WalletName),
        ScreenshotMetadata = new ImageScreenshotMetadata
        {
            BackgroundSprite = Config.ShareBackgroundCashApp,
            Title = SatsText("interstitial_alert.share_interstitial_wallet_screenshot", plain.ClaimAmount, walletName: plain.WalletName),
            ShareMessage = ShareMessage("interstitial_alert.share_message_wallet", downloadUrl, plain.WalletName),
        },
    };

    /// <summary>
    /// Handed to the share popup as its ActionOnClose. The store review is requested only when no
    /// survey was shown, so the player does not meet both at once.
    /// </summary>
    private void AskForFeedback()
    {
        if (!_surveyService.ShowSurvey())
            _reviewService.RequestStoreReview();
    }

    private async Task DisplayPurchaseInterstitial(string eventId, ShopService.DeliverProductBoostData boostData)
    {
        var downloadUrl = await GenerateDownloadUrl();
        // Null jackpots end the whole chain and give 0 through the ?? operator, and an empty list
        // gives 0 through DefaultIfEmpty, where Max alone would throw. Jackpots of 100 and 500
        // give 500. A result of 0 leaves the card's subtitle empty.
        var largestJackpot = boostData.Jackpots?.Select(jackpot => jackpot.Amount).DefaultIfEmpty().Max() ?? 0;
        var metadata = new PurchaseInterstitialMetadata
        {
            Title = SatsText("boosts_panel.iap_popup_title", boostData.Amount, "_sats"),
            Subtitle = KelvoStrings.Get("boosts_panel.iap_popup_subtitle"),
            SpriteMap = SpriteMap(BitcoinParticle, BoosterParticle),
            AnonPrimaryButtonLabel = KelvoStrings.Get("boosts_panel.iap_popup_yes"),
            AnonSecondaryButtonLabel = KelvoStrings.Get("boosts_panel.iap_popup_no"),
            BoostTitle = KelvoStrings.Get("boosts_panel.iap_popup_boosted_title"),
            BoostSubtitle = CloudBoosts.BoostThankYouMessage(boostData.ReplyStringId),
            BoostPrimaryButtonLabel = KelvoStrings.Get("boosts_panel.iap_popup_share"),
            BoostSecondaryButtonLabel = KelvoStrings.Get("boosts_panel.iap_popup_view"),
            ScreenshotMetadata = ShareCard(
                SatsText("boosts_panel.iap_share_title", boostData.Amount, "_sats"),
                largestJackpot > 0 ? KelvoStrings.Get("boosts_panel.iap_share_subtitle", ("satsAmount", largestJackpot.Grouped())) : "",
                ShareMessage("boosts_panel.iap_share_message", downloadUrl)),
        };
        OpenPurchaseInterstitial(eventId, boostData.Id, metadata);
    }

    private void DisplayGamePromotionInterstitial(GamePromotionConfig promotion, bool hasInstalledGame, TimeSpan timeRemaining)
    {
        // Header, title, subtitle and button key are chosen as one set, so the play button cannot
        // end up beside the texts for a game that is yet to be downloaded.
        var (header, title, subtitle, buttonKey) = hasInstalledGame
            ? (promotion.HeaderInstalled, promotion.TitleInstalled, promotion.SubtitleInstalled, "interstitial_alert.play")
            : (promotion.HeaderNew, promotion.TitleNew, promotion.SubtitleNew, "interstitial_alert.download");
        var metadata = new PromoInterstitialMetadata
        {
            Header = header,
            Title = title,
            Subtitle = subtitle.Fill(("timeRemaining", TimeUtility.TimeSpanToString(timeRemaining))),
            ButtonLabel = KelvoStrings.Get(buttonKey, ("gameName", SupportedGamesService.GameNameFromId(promotion.GameId))),
            SpriteMap = SpriteMap(BitcoinParticle, GameParticle(promotion.GameId)),
            HasInstalledGame = hasInstalledGame,
            GamePromotion = promotion,
        };
        OpenPromoInterstitial(metadata);
    }

    private void DisplaySignInInterstitial(string signInLocation)
    {
        // The second particle is that of the running game, whereas the promotion uses the promoted
        // game's.
        var metadata = new SignInInterstitialMetadata
        {
            Title = KelvoStrings.Get("sign_in_panel.create_account_title"),
            Subtitle = KelvoStrings.Get("sign_in_panel.create_account_subtitle"),
            SpriteMap = SpriteMap(BitcoinParticle, GameParticle(Config.GameId)),
            SignInLocation = signInLocation,
        };
        OpenSignInInterstitial(metadata);
    }

    private void DisplayVipDailyCubesInterstitial(DateTime now, TimeSpan timeRemaining)
    {
        // Cubes 1 to 5 take the sprite types 0 to 4 and the illustration takes 5, so the
        // illustration must stay last.
        var spriteMap =
            SpriteMap([.. Enumerable.Range(1, 5).Select(n => $"Images/Vip/img_vip_cube{n}"), "Images/Vip/img_vip_illustration"]);
        OpenVipDailyCubesInterstitial(now, timeRemaining, spriteMap);
    }
}
