/*
 * Arranges the headline, the two duelists and a prize area that holds either the stakes or the
 * claimable prizes. It has no logic of its own: Setup binds each part to a stream of the
 * controller, which decides texts, alphas and timing. The XP ring belongs to the prizes but is
 * drawn around the player, while the balance and the particles are left for the panel to place.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>Both sides with their scores, between the headline and the prizes.</summary>
public sealed class DuelFinishDataSection : Column, IView<DuelFinishDataSectionController>
{
    // The two players stay where they are while the texts above and the prizes below them change.
    private readonly DuelHeadline _headline = new() { MinHeight = 164, ContentVAlign = VAlign.Center };
    private readonly Node _prizeArea = new() { MinHeight = 84, ContentVAlign = VAlign.Center };
    private readonly PrizeTable _stakes = new();
    private readonly Label _playerScore = Versus.ScoreLabel("player_score");
    private readonly Label _opponentScore = Versus.ScoreLabel("opponent_score");
    private readonly Label _opponentStatus = new() { Muted = true, Align = TextAlign.Center, VAlign = VAlign.Center };
    private readonly Versus _versus;

    public DuelFinishDataSection() : base(gap: 12)
    {
        // Prizes has an initializer, so its ring exists by the time this body runs.
        _versus = new Versus(Prizes.XpRing);
        _versus.Player.Add(_playerScore);
        // Score and status share one node, and their alphas decide which is seen.
        _versus.Opponent.Add(new Node { _opponentScore, _opponentStatus });
        _prizeArea.Children = [_stakes, Prizes];
        Children = [_headline, _versus, new Spacer(), _prizeArea];
    }

    public ClaimablePrizes Prizes { get; } = new("duel_match.your_prizes", ringSize: 108);

    public void Setup(DuelFinishDataSectionController controller)
    {
        _headline.Title.Bind(controller.Title);
        _headline.Bind(controller.Subtitle, _headline.SetSubtitle);
        _headline.Bind(controller.DuelBadge, _headline.SetBadge);
        _versus.Setup(controller.Player, controller.Opponent);
        _playerScore.Bind(controller.PlayerScore);
        _opponentScore.Bind(controller.OpponentScore);
        _opponentScore.BindAlpha(controller.OpponentScoreAlpha);
        _opponentStatus.Bind(controller.OpponentStatus);
        _opponentStatus.BindAlpha(controller.OpponentStatusAlpha);
        _stakes.Bind(controller.WinnerReward);
        Prizes.Setup(controller.Prizes);
        // Exactly one of the two is visible: the stakes before the reveal, the prizes after it.
        this.Bind(controller.ShowYourPrizes, isRevealed => (Prizes.Visible, _stakes.Visible) = (isRevealed, !isRevealed));
        // The duelists are left out, so they stay in sight while the texts around them fade and
        // change.
        this.Bind(controller.InterfaceAlpha, alpha => _headline.Alpha = _prizeArea.Alpha = alpha);
        Prizes.XpRing.BindAlpha(controller.PlayerXpProgressAlpha);
        Prizes.Balance.BindAlpha(controller.BankBoltsPillAlpha);
    }
}
