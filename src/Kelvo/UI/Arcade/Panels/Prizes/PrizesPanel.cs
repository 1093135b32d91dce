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
        var more = AddList("prizes_panel.history_title", controller.HasHistoricalPrizes, controller.HistoricalPrizes)
            .Add(new ArcadeStandardButton(KelvoStrings.Get("prizes_panel.show_more"), ArcadeStandardButton.ButtonType.Secondary));
        more.Bind(controller.HasMoreHistoricalPrizes, more.SetEnabled);
        more.BindClick(controller.ShowMoreHistoricalPrizes);

        Contents.Add(new Spinner { Name = "prizes_loading", Margin = 24 }).BindActive(controller.IsLoading);
        Contents.Add(new Column(gap: 16)
        {
            Padding = 32,
            Children =
            [
                new Image("Images/Prizes/img_draw_tickets") { Height = 96 },
                new TranslatedLabel("prizes_panel.no_prizes") { Muted = true, Align = TextAlign.Center },
            ],
        }).BindActive(controller.HasNoPrizes);
    }

    private Column AddList(string titleKey, IObservable<bool> isShown, IObservable<IReadOnlyList<PrizeHistoryCellController>> prizes)
    {
        var rows = new Column(gap: 8);
        rows.BindCells(prizes, () => new PrizeHistoryCell());
        var title = new TranslatedLabel(titleKey, TextStyle.Figure) { Margin = new Insets(Top: 8) };
        var section = Contents.Add(new Column(gap: 8) { title, rows });
        section.BindActive(isShown);
        return section;
    }
}
