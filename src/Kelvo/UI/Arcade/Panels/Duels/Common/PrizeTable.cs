/*
 * Puts two captioned cards next to each other, holding bolts and XP for a side. The constructor
 * places the amounts in the cards, and Show later changes their figures without rebuilding
 * anything. Bind keeps the table in step with a stream of winner prizes by passing every new one
 * through Show.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>What each of two sides gets, side by side.</summary>
public sealed class PrizeTable : Row
{
    private readonly (Amount Bolts, Amount Xp) _left = (Amount.Bolts(), Amount.Xp());
    private readonly (Amount Bolts, Amount Xp) _right = (Amount.Bolts(), Amount.Xp());

    public PrizeTable(string leftKey = "duel_match.winner_gets", string rightKey = "duel_match.loser_gets") : base(gap: 8) =>
        Children = [Side("left_prizes", leftKey, _left), Side("right_prizes", rightKey, _right)];

    /// <summary>
    /// For a winner's prize of 500 bolts and 20 XP, Bind passes that prize as left and a copy with
    /// 0 bolts and 20 XP as right.
    /// </summary>
    public void Show(DuelPrize left, DuelPrize right)
    {
        _left.Bolts.ShowIfAny(left.Bolts);
        _left.Xp.Show(left.Xp);
        _right.Bolts.ShowIfAny(right.Bolts);
        _right.Xp.Show(right.Xp);
    }

    /// <summary>Shows the stakes of an open duel, whose loser earns the same XP as its winner.</summary>
    public void Bind(IObservable<DuelPrize> winnerPrize) => this.Bind(winnerPrize, prize => Show(prize, prize with { Bolts = 0 }));

    private static CardBox Side(string name, string captionKey, (Amount Bolts, Amount Xp) amounts) => new()
    {
        Flex = 1,
        Padding = Insets.Symmetric(8, 12),
        Children =
        [
            new TranslatedLabel(captionKey, TextStyle.Caption) { Muted = true, Align = TextAlign.Center },
            new Row(gap: 12) { Name = name, ContentHAlign = HAlign.Center, Children = [amounts.Bolts, amounts.Xp] },
        ],
    };
}
