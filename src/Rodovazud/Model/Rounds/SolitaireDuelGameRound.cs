/*
 * Supplies a duel's game, save handler, deadline and popups to SolitaireGameRound, which runs the
 * play, saving and submission. The base checks the deadline on each tick and calls OpenForceStop
 * at most once.
 */
namespace Rodovazud.Model;

/// <summary>The player's round of a duel, which must be handed in before its deadline.</summary>
public sealed class SolitaireDuelGameRound(RoundSurroundings surroundings, SolitaireDuelRoundParams roundParams)
    : SolitaireGameRound(
        surroundings,
        GameBuilder.NewGame(roundParams.Dealer, roundParams.CardMode),
        new SolitaireDuelGameStateSaveHandler(roundParams.DuelRoundResponse),
        roundParams)
{
    public override RoundType RoundType => RoundType.Duel;

    public string DuelId { get; } = roundParams.DuelRoundResponse.DuelId;

    /// <summary>
    /// Initializers run before the base constructor, so the deadline is set when the base
    /// subscribes to the ticker.
    /// </summary>
    protected override DateTime? Deadline { get; } = TimeUtility.FromUnixTimeMs(roundParams.DuelRoundResponse.AttemptDeadline);

    protected override void OpenGameWin() => PopupController.OpenDuelWinPopup(this);

    protected override void OpenForceStop() => PopupController.OpenForceStopDuelAttemptPopup(this);
}
