/*
 * Supplies the texts of the three steps as one stream, rebuilt on each change of the reward
 * settings; the order of the keys decides the numbering.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The three steps of a referral.</summary>
public sealed class ReferralHowItWorksSectionController(KelvoCore core, KelvoServices services)
{
    public IObservable<IReadOnlyList<string>> HowItWorksRules { get; } = new ReferralTexts(core, services).ConstructRules(
        "referral_panel.how_it_works_one", "referral_panel.how_it_works_two", "referral_panel.how_it_works_three");
}
