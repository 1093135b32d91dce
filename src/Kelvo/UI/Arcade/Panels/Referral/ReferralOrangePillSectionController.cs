/*
 * Supplies the three paragraphs on orange-pilling, all through one ReferralTexts, which fills in
 * the game name and the current reward values.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>What it means that a friend has been "orange-pilled".</summary>
public sealed class ReferralOrangePillSectionController(KelvoCore core, KelvoServices services)
{
    private readonly ReferralTexts _texts = new(core, services);

    public IObservable<string> OrangePillOne => _texts.Text("referral_panel.orange_pill_one");
    public IObservable<string> OrangePillTwo => _texts.Text("referral_panel.orange_pill_two");
    public IObservable<string> OrangePillThree => _texts.Text("referral_panel.orange_pill_three");
}
