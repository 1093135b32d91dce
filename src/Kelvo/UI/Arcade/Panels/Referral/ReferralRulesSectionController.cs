/*
 * Supplies the five lines of small print in the order of their keys, as one stream that is rebuilt
 * when the reward settings change.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The small print of referrals.</summary>
public sealed class ReferralRulesSectionController(KelvoCore core, KelvoServices services)
{
    public IObservable<IReadOnlyList<string>> ReferralRules { get; } = new ReferralTexts(core, services).ConstructRules(
        "referral_panel.rule_one",
        "referral_panel.rule_two",
        "referral_panel.rule_three",
        "referral_panel.rule_four",
        "referral_panel.rule_five");
}
