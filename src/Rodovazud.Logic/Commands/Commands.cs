namespace Rodovazud.Logic;

/// <summary>A command that sends a card, named by its face, to a pile.</summary>
public abstract record CardCommand(string CardID, PileID TargetPileID) : ICommand
{
    protected abstract string Verb { get; }

    public string SerializeToString() => $"{Verb} {CardID} {PileIDHandler.GetStringFromPileID(TargetPileID)}";
}

/// <summary>Moves a card with everything that lies on it.</summary>
public sealed record MoveCommand(string CardID, PileID TargetPileID) : CardCommand(CardID, TargetPileID)
{
    protected override string Verb => "move";
}

/// <summary>Pulls one hidden card out of its pile, for a penalty.</summary>
public sealed record MagicWandMoveCommand(string CardID, PileID TargetPileID) : CardCommand(CardID, TargetPileID)
{
    protected override string Verb => "magicwand";
}

/// <summary>Sends one card of a won game to its foundation.</summary>
public sealed record AutoFinishMoveCommand(string CardID, PileID TargetPileID) : CardCommand(CardID, TargetPileID)
{
    protected override string Verb => "autofinish";
}

/// <summary>Turns cards from the deck onto the waste.</summary>
public sealed record DrawDeckMoveCommand : ICommand
{
    public string SerializeToString() => "drawdeck";
}

/// <summary>Turns the waste back into the deck, for a penalty.</summary>
public sealed record PlaceCardsBackToDeckMoveCommand : ICommand
{
    public string SerializeToString() => "backdeck";
}

/// <summary>Takes the last move back.</summary>
public sealed record UndoCommand : ICommand
{
    public string SerializeToString() => "undo";
}
