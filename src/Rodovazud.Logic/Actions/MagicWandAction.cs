namespace Rodovazud.Logic;

/// <summary>Carries out a <see cref="MagicWandMoveCommand"/>.</summary>
public sealed class MagicWandAction(MagicWandMoveCommand move, Board board, Action<Card, Pile> grantPoints)
    : SingleCardAction(move, board, grantPoints);
