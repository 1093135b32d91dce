/*
 * Lays out a finished duel's outcome, scores, prizes and entry fee. Setup copies plain values from
 * the controller instead of binding streams, so nothing here changes afterwards.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The outcome, both scores and both prizes of a claimed duel.</summary>
public sealed class DuelResultDataSection : Column, IView<DuelResultDataSectionController>
{
    private readonly DuelHeadline _headline = new();
    private readonly Versus _versus = new();
    private readonly PrizeTable _prizes = new("duel_result.you_got", "duel_result.they_got");

    public DuelResultDataSection() : base(gap: 16) => Children = [_headline, _versus, _prizes];

    /// <summary>
    /// Call this once per instance, because the score labels and the fee line are added anew each
    /// time.
    /// </summary>
    public void Setup(DuelResultDataSectionController controller)
    {
        _headline.SetBadge(controller.DuelBadge);
        _headline.Title.Text = controller.Title;
        _headline.SetSubtitle(controller.Subtitle);
        _versus.Setup(controller.Player, controller.Opponent);
        _versus.Player.Add(Versus.ScoreLabel("player_score")).Text = controller.PlayerScore;
        _versus.Opponent.Add(Versus.ScoreLabel("opponent_score")).Text = controller.OpponentScore;
        // A refunded duel hides the table, although the next line still fills it.
        _prizes.Active = controller.ShowPrizes;
        _prizes.Show(controller.PlayerReward, controller.OpponentReward);
        Add(new EntryFeeLine(controller.EntryFeeTitle, controller.EntryFee));
    }
}
