namespace Rodovazud.Model;

/// <summary>Finds a round's hints for the table to act out.</summary>
public sealed class HintsController(Game game)
{
    private readonly PublishSubject<List<PossibleMove>> _hints = new();

    public IObservable<List<PossibleMove>> HintsAnimationTrigger => _hints;

    public bool HasHints() => game.HasHintedMoves();

    public void FindAndShowHints() => _hints.Emit(game.GetHintedMoves());
}
