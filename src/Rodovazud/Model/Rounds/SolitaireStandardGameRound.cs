/*
 * Assembles a free round for the shared base class from its params: a new game with their dealer
 * and card mode, and a save handler fed by the server's start response.
 */
namespace Rodovazud.Model;

/// <summary>A free round, played for tickets, with no time limit.</summary>
public sealed class SolitaireStandardGameRound(RoundSurroundings surroundings, SolitaireStandardRoundParams roundParams)
    : SolitaireGameRound(
        surroundings,
        GameBuilder.NewGame(roundParams.Dealer, roundParams.CardMode),
        new SolitaireStandardGameStateSaveHandler(roundParams.RoundResponse),
        roundParams)
{
    public override RoundType RoundType => RoundType.Standard;

    protected override void OpenGameWin() => PopupController.OpenWin(Game);
}
