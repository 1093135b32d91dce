namespace Rodovazud.Logic;

/// <summary>Something the player does to the table. Its text is one line of the round's move list.</summary>
public interface ICommand
{
    string SerializeToString();
}
