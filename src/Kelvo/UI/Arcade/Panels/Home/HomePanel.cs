/*
 * Builds Home's cards from the top down, each with its controller from HomePanelController. The
 * order of the Add calls is the order of the cards. The controllers exist whether or not their
 * card is added, so the conditions here alone decide on the duels, store and avatar cards.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>Home's column of cards. Which cards there are is decided once, when it opens.</summary>
public sealed class HomePanel : PanelBehaviour<HomePanelController>
{
    protected override void ConstructInterface(HomePanelController controller)
    {
        var (hasBetting, hasAvatars) = (controller.HasBetting.Value, controller.HasAvatars.Value);
        Contents.Add(new KelvoHeaderBanner(), controller.HeaderBanner);
        Contents.Add(new PlayerInfoSection(), controller.PlayerInfo);
        Contents.Add(new HomeDailyDrawSection(), controller.DailyDraw);
        Contents.Add(new HomeLeagueSection(), controller.League);
        if (hasBetting)
            Contents.Add(new DuelsSection(), controller.Duels);
        // Either feature brings in the store. With avatars but no betting, the store and avatar
        // cards are added and the duels card is not.
        if (hasBetting || hasAvatars)
            Contents.Add(new StoreSection(), controller.Store);
        if (hasAvatars)
            Contents.Add(new AvatarGeneratorSection(), controller.AvatarGenerator);
        Contents.Add(new ReferralSection(), controller.Referral);
        Contents.Add(new DiscordVerifySection(), controller.DiscordVerify);
        Contents.Add(new CrossPromotionSection(), controller.CrossPromotion);
        Contents.Add(new PromotionBanner(), controller.PromotionBanner);
        Contents.Add(new HomeAccountSettingsSection(), controller.AccountSettings);
    }
}
