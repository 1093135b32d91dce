/*
 * Lists the allowed tiers under a title and a subtitle, or shows a note in their place. Cards and
 * note both follow DuelTierControllers, so a new client configuration updates the two without
 * another Setup.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The tiers as a column of cards, or a note while live ops allow none.</summary>
public sealed class DuelTiersDataSection : Column, IView<DuelTiersDataSectionController>
{
    private readonly Column _tiers = new(gap: 12);
    private readonly CardBox _noTiers = new() { new TranslatedLabel("duel_tiers.none") { Muted = true, Align = TextAlign.Center } };

    public DuelTiersDataSection() : base(gap: 4) => Children =
    [
        new TranslatedLabel("duel_tiers.title", TextStyle.Title) { Align = TextAlign.Center },
        new TranslatedLabel("duel_tiers.subtitle") { Muted = true, Align = TextAlign.Center, Margin = new Insets(Bottom: 16) },
        _tiers,
        _noTiers,
    ];

    public void Setup(DuelTiersDataSectionController controller)
    {
        _tiers.BindCells(controller.DuelTierControllers, () => new DuelTier());
        // Any() stops at the first allowed tier: one is enough to hide the note, and an empty list
        // shows it.
        _noTiers.BindActive(controller.DuelTierControllers.Map(tiers => !tiers.Any()));
    }
}
