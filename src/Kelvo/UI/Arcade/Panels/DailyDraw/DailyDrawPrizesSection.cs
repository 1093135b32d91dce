namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The tables of the draw's prizes.</summary>
public sealed class DailyDrawPrizesSection() : Column(gap: 12), IView<DailyDrawPrizesSectionController>
{
    public void Setup(DailyDrawPrizesSectionController controller)
    {
        this.BindActive(controller.HasValidTournament);
        if (!controller.HasJackpots)
        {
            AddTable(new TranslatedLabel("daily_draw_panel.prizes_title", TextStyle.Title))
                .BindCells(controller.StaticPrizes, () => new PrizeCell(), (cell, prize) => cell.Setup(prize.Count, prize.PrizeValue));
            return;
        }

        var (title, subtitle) = (new Label(TextStyle.Title), new Label { Muted = true });
        title.Bind(controller.JackpotsTitle);
        subtitle.Bind(controller.JackpotsSubtitle);
        AddTable(new Column(gap: 2) { title, subtitle }).BindCells(
            controller.JackpotPrizes.Map(jackpots => jackpots.Index()),
            () => new JackpotCell(),
            (cell, row) => cell.Setup(DailyDrawPrizesSectionController.JackpotTierForIndex(row.Index), row.Item.Amount));
        AddTable(new TranslatedLabel("daily_draw_panel.runners_up_title", TextStyle.Title))
            .BindCells(controller.RunnerUpPrizes, () => new PrizeCell(), (cell, prize) => cell.Setup(prize.Count, prize.Amount));
    }

    private Column AddTable(Node heading) => Add(new CardBox(gap: 12) { heading }).Add(new Column(gap: 4));
}
