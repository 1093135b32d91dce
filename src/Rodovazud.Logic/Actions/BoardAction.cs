namespace Rodovazud.Logic;

/// <summary>An action that works on a fresh copy of the board, so that undoing it is putting the old snapshot back.</summary>
public abstract class BoardAction(Board board) : IAction
{
    private BoardSnapshot? _oldBoardSnapshot;

    public void Execute()
    {
        _oldBoardSnapshot = board.GetCurrentBoardSnapshot();
        board.SetBoardSnapshot(new BoardSnapshot(board.foundations, board.tableaus, board.deck, board.waste));
        Apply(board);
    }

    public void Undo() => board.SetBoardSnapshot(_oldBoardSnapshot ?? throw new InvalidOperationException("The action has not run."));

    protected abstract void Apply(Board board);
}
