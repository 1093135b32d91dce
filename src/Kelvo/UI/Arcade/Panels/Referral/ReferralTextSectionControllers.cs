/*
 * Holds the controllers behind the referral panel's three text cards: the steps, the orange-pill
 * explanation and the small print. Each creates a ReferralTexts from core and services and only
 * names the translation keys.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The three steps of a referral.</summary>
public sealed class ReferralHowItWorksSectionController(KelvoCore core, KelvoServices services)
{
    /// <summary>
    /// Created once with the controller, so each read returns the same stream.
    /// </summary>
    public IObservable<IReadOnlyList<string>> HowItWorksRules { get; } = new ReferralTexts(core, services).Lines(
        "referral_panel.how_it_works_one", "referral_panel.how_it_works_two", "referral_panel.how_it_works_three");
}

/// <summary>What it means that a friend has been "orange-pilled".</summary>
public sealed class ReferralOrangePillSectionController(KelvoCore core, KelvoServices services)
{
    /// <summary>
    /// Shared by the three properties below, which ask it for a stream on each read.
    /// </summary>
    private readonly ReferralTexts _texts = new(core, services);

    public IObservable<string> OrangePillOne => _texts.Text("referral_panel.orange_pill_one");
    public IObservable<string> OrangePillTwo => _texts.Text("referral_panel.orange_pill_two");
    public IObservable<string> OrangePillThree => _texts.Text("referral_panel.orange_pill_three");
}

/// <summary>The small print of referrals.</summary>
public sealed class ReferralRulesSectionController(KelvoCore core, KelvoServices services)
{
    /// <summary>
    /// The keys stand in the order of the rules, so a new rule belongs at its place in this list.
    /// </summary>
    public IObservable<IReadOnlyList<string>> ReferralRules { get; } = new ReferralTexts(core, services).Lines(
        "referral_panel.rule_one",
        "referral_panel.rule_two",
        "referral_panel.rule_three",
        "referral_panel.rule_four",
        "referral_panel.rule_five");
}
