/*
 * Holds back the points of each move until its card lands, while the game's own total runs ahead.
 * OnPointsAdded queues move events, and OnCardPlaceAnimationEnded releases those of the landed
 * card at its position. Other events skip the queue and refresh the score at once.
 */
namespace Rodovazud.Model;

/// <summary>The score as the table shows it: a card's points appear only when the card has landed.</summary>
public sealed class PointsController : IDisposable
{
    private readonly Game _game;
    private readonly PublishSubject<ShowPointsData> _showPoints = new();
    private readonly Variable<int> _displayScore = new(0);
    private readonly List<PointsAddedEvent> _waiting = [];
    private Vector3 _wastePosition;

    public PointsController(Game game)
    {
        _game = game;
        game.onPointsAdded += OnPointsAdded;
    }

    public IObservable<int> DisplayScore => _displayScore;

    public IObservable<ShowPointsData> ShowPointsTrigger => _showPoints;

    public void OnWastePositionChanged(Vector3 position) => _wastePosition = position;

    public void OnPointsAdded(PointsAddedEvent added)
    {
        switch (added.PointsType)
        {
            case PointsType.Move:
                // Returning without a refresh keeps the shown score as it was until the card
                // lands.
                _waiting.Add(added);
                return;
            case PointsType.PlaceCardsBackToDeck:
                _showPoints.Emit(new(_wastePosition, added.Points));
                break;
            default:
                KelvoAnalytics.ReportUnexpectedState($"Unexpected points type: {added.PointsType}");
                break;
        }
        Refresh();
    }

    public void OnCardPlaceAnimationEnded(int cardIndex, Vector3 position)
    {
        // FindAll copies the matches, so a subscriber that causes new points cannot disturb this
        // loop.
        foreach (var added in _waiting.FindAll(IsOfCard))
            _showPoints.Emit(new(position, added.Points));
        if (_waiting.RemoveAll(IsOfCard) > 0)
            Refresh();

        bool IsOfCard(PointsAddedEvent added) => added.Card.HasValue && added.Card.Value.index == cardIndex;
    }

    public void Dispose() => _game.onPointsAdded -= OnPointsAdded;

    /// <summary>
    /// With 30 points in the game and 10 still waiting, the table shows 20; a negative difference
    /// shows as 0.
    /// </summary>
    private void Refresh() => _displayScore.Value = Math.Max(0, _game.points - _waiting.Sum(added => added.Points));
}

/// <summary>Points to show at a world position.</summary>
public readonly record struct ShowPointsData(Vector3 Position, int Points);
