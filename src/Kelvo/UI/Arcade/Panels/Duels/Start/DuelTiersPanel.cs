namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The tiers as a column of cards.</summary>
public sealed class DuelTiersPanel : PanelBehaviour<DuelTiersPanelController>
{
    protected override void ConstructInterface(DuelTiersPanelController controller)
    {
        Backdrop.Add(new DuelGlow());
        Contents.Add(new Column(gap: 4)
        {
            new TranslatedLabel("duel_tiers.title", TextStyle.Title) { Align = TextAlign.Center },
            new TranslatedLabel("duel_tiers.subtitle") { Muted = true, Align = TextAlign.Center, Margin = new Insets(Bottom: 8) },
        });
        Contents.Add(new Column(gap: 12)).BindCells(controller.DuelTiersDataSectionController.DuelTierControllers, () => new DuelTier());
    }
}
