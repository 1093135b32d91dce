/*
 * Builds the prizes panel from top to bottom: the unclaimed total, the active list, the history
 * list, a spinner and an empty state. ConstructInterface adds all of them at once. After that the
 * controller's streams fill them and decide which are visible.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The total to claim, over the lists of unclaimed and of past prizes.</summary>
public sealed class PrizesPanel : PanelBehaviour<PrizesPanelController>
{
    protected override void ConstructInterface(PrizesPanelController controller)
    {
        var total = new SatsTotal { Amount = { Name = "prizes_total" } };
        total.Bind(controller.TotalUnclaimedSats);
        var caption = new TranslatedLabel("prizes_panel.total_caption") { Muted = true, Align = TextAlign.Center };
        Contents.Add(new CardBox(gap: 2) { caption, total });

        AddList("prizes_panel.active_title", controller.HasActiveUnclaimedPrizes, controller.ActiveUnclaimedPrizes);
        // The button is added to the section that AddList returns, not to Contents, so it is
        // hidden together with the history.
        AddList("prizes_panel.history_title", controller.HasHistoricalPrizes, controller.HistoricalPrizes)
            .Add(new ShowMoreButton(controller.HasMoreHistoricalPrizes, controller.ShowMoreHistoricalPrizes));

        Contents.Add(new Spinner { Name = "prizes_loading", Margin = 24 }).BindActive(controller.IsLoading);
        Contents.Add(new EmptyState("prizes_panel.no_prizes", "Images/Prizes/img_draw_tickets")).BindActive(controller.HasNoPrizes);
    }

    /// <summary>
    /// Heading and rows share one column, so a single binding of isShown hides both and no heading
    /// stands over an empty list.
    /// </summary>
    private Column AddList(string titleKey, IObservable<bool> isShown, IObservable<IReadOnlyList<PrizeHistoryCellController>> prizes)
    {
        var rows = new Column(gap: 8);
        rows.BindCells(prizes, () => new PrizeHistoryCell());
        var section = Contents.Add(new Column(gap: 8) { new SectionHeading(titleKey), rows });
        section.BindActive(isShown);
        return section;
    }
}
