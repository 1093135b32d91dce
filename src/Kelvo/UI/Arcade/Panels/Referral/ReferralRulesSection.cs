namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The card with the small print of referrals.</summary>
public sealed class ReferralRulesSection() : ReferralListSection("referral_panel.rules_title"), IView<ReferralRulesSectionController>
{
    public void Setup(ReferralRulesSectionController controller) => Show(controller.ReferralRules);
}
