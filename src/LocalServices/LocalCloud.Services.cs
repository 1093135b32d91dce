namespace Pellora.LocalServices;

public sealed partial class LocalCloud
{
    /// <summary>Every service, in the order in which they start, catch up and are offered links.</summary>
    private LocalService[] CreateServices() =>
    [
        // Accounts
        new Auth.LocalAuth(this),
        new Auth.LocalGoogleSignIn(this),
        new Auth.TwitterServer(this),
        new Profiles.ProfileServer(this),
        new Profiles.LocationServer(this),
        new Profiles.ReferralServer(this),
        new Profiles.DiscordServer(this),

        // Game economy
        new Economy.EconomyServer(this),
        new Economy.Bank(this),
        new Economy.Dealer(this),
        new Economy.RoundServer(this),
        new Duels.DuelServer(this),

        // Leagues and avatars
        new Avatars.AvatarServer(this),
        new Avatars.AvatarShop(this),
        new Avatars.VipBonus(this),
        new Leagues.LeagueServer(this),

        // Draw, prizes and cash-out
        new LocalDocumentStore(this),
        new Prizes.RewardLedger(this),
        new Prizes.DrawServer(this),
        new Prizes.WalletDirectory(this),
        new Prizes.WalletApps(this),
        new Prizes.WithdrawalServer(this),
        new Surveys.SurveyTaskServer(this),

        // Live ops
        new LiveOps.LocalLiveOps(this),

        // Boot-up, files, store and ads
        new Bootup.BootupServer(this),
        new Files.FileServer(this),
        new Purchases.LocalStore(this),
        new Purchases.DeliveryServer(this),
        new Ads.LocalAdNetwork(this),

        // The device comes last: it takes the links that nothing else claims.
        new Devices.LocalAttestation(this),
        new Devices.LocalRemoteConfig(this),
        new Devices.LocalPushMessaging(this),
        new Devices.LocalDynamicLinks(this),
        new Devices.LocalDevice(this),
        new Devices.LocalBrowser(this),
    ];
}
