/*
 * Shows the current duel as a countdown headline, both sides with a score each, and the prizes.
 * Title and reward follow the controller's streams, while the scores are set once.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The countdown over both sides and the stakes.</summary>
public sealed class DuelInfoDataSection : Column, IView<DuelInfoDataSectionController>
{
    private readonly DuelHeadline _headline = new();
    private readonly Versus _versus = new();
    private readonly PrizeTable _prizes = new();

    public DuelInfoDataSection() : base(gap: 24) => Children = [_headline, _versus, _prizes];

    public void Setup(DuelInfoDataSectionController controller)
    {
        _headline.Title.Bind(controller.Title);
        _versus.Setup(controller.Player, controller.Opponent);
        _versus.Player.Add(Versus.ScoreLabel("player_score")).Text = controller.PlayerScore;
        // The opponent's score is a fixed text here and is not read from the duel.
        _versus.Opponent.Add(Versus.ScoreLabel("opponent_score")).Text = KelvoStrings.Get("duel_match.hidden_score");
        _prizes.Bind(controller.Reward);
    }
}
