namespace Rodovazud.Logic;

/// <summary>Carries one command out on the board and can put the board back.</summary>
public interface IAction
{
    void Execute();

    void Undo();
}
