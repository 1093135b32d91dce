/*
 * Previews a duel before it is paid for: a headline with the entry fee beneath, both sides, and
 * the prizes. Title and fee are set once, while the reward stays bound because it can change with
 * the player's level.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The fee, both sides and the prizes of the duel to come.</summary>
public sealed class DuelStartDataSection : Column, IView<DuelStartDataSectionController>
{
    private readonly DuelHeadline _headline = new();
    private readonly Versus _versus = new();
    private readonly PrizeTable _prizes = new();

    public DuelStartDataSection() : base(gap: 24) => Children = [_headline, _versus, _prizes];

    public void Setup(DuelStartDataSectionController controller)
    {
        _headline.Title.Text = controller.Title;
        _headline.Add(new EntryFeeLine(KelvoStrings.Get("duel_result.entry_fee"), controller.EntryFee));
        _versus.Setup(controller.Player, controller.Opponent);
        _prizes.Bind(controller.Reward);
    }
}
