namespace Rodovazud.Logic;

/// <summary>Carries out an <see cref="AutoFinishMoveCommand"/>.</summary>
public sealed class AutoFinishAction(AutoFinishMoveCommand move, Board board, Action<Card, Pile> grantPoints)
    : SingleCardAction(move, board, grantPoints);
