namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>Home's invitation to invite friends, which an anonymous player must sign in to unlock.</summary>
public sealed class ReferralSectionController(ArcadeFactoryStack stack, KelvoCore core, KelvoServices services)
{
    public IObservable<string> CardSubtitle => new ReferralTexts(core, services).Text("referral_card.card_description");

    public IObservable<string> ButtonLabel =>
        core.AuthControl.User.UserData
            .Map(user => KelvoStrings.Get(user.IsAnonymous ? "home_panel.unlock" : "referral_card.invite_button"));

    public void OpenReferrals() =>
        services.InterstitialService.RequireSignIn(AnalyticsManager.SignInLocation.ReferralSection, stack.OpenReferralPanel);
}
