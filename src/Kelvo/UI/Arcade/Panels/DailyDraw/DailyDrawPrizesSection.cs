/*
 * Shows either one table of fixed prizes or two tables, jackpots and runners-up, and is active
 * only while the tournament is valid. HasJackpots is read once in Setup, so the choice of layout
 * does not change afterwards.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The tables of the draw's prizes.</summary>
public sealed class DailyDrawPrizesSection() : Column(gap: 12), IView<DailyDrawPrizesSectionController>
{
    public void Setup(DailyDrawPrizesSectionController controller)
    {
        this.BindActive(controller.HasValidTournament);
        if (!controller.HasJackpots)
        {
            AddTable(new TitledCard("daily_draw_panel.prizes_title"))
                .BindCells(controller.StaticPrizes, () => new PrizeCell(), (cell, prize) => cell.Setup(prize.Count, prize.PrizeValue));
            return;
        }

        var subtitle = new Label();
        var card = new TitledCard(subtitle: subtitle);
        card.Title.Bind(controller.JackpotsTitle);
        subtitle.Bind(controller.JackpotsSubtitle);
        // Index pairs each jackpot with its position from zero, from which the controller finds
        // the tier's name.
        AddTable(card).BindCells(
            controller.JackpotPrizes.Map(jackpots => jackpots.Index()),
            () => new JackpotCell(),
            (cell, row) => cell.Setup(DailyDrawPrizesSectionController.JackpotTierForIndex(row.Index), row.Item.Amount));
        AddTable(new TitledCard("daily_draw_panel.runners_up_title"))
            .BindCells(controller.RunnerUpPrizes, () => new PrizeCell(), (cell, prize) => cell.Setup(prize.Count, prize.Amount));
    }

    /// <summary>
    /// Returns the inner column rather than the card, so that the bound cells go below the card's
    /// heading.
    /// </summary>
    private Column AddTable(TitledCard card) => Add(card).Add(new Column(gap: 4));
}
