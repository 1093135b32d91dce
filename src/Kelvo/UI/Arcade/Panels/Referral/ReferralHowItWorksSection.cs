namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The card with the steps of a referral.</summary>
public sealed class ReferralHowItWorksSection()
    : ReferralListSection("referral_panel.how_it_works_title"), IView<ReferralHowItWorksSectionController>
{
    public void Setup(ReferralHowItWorksSectionController controller) => Show(controller.HowItWorksRules);
}
