/*
 * Derives the bar from the current duel match, the player's own avatar and level, and a one-second
 * tick. Match data may be null, and so may its opponent; the streams then fall back to an empty
 * time and no opponent. Taps on the info button are only passed on, for the owner to act upon.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The bar of a duel: both players' avatars and levels, and the time left.</summary>
public sealed class DuelBarHeaderComponentController : ControllerBase
{
    private readonly PublishSubject<VoidObject> _infoButton = new();

    public DuelBarHeaderComponentController(KelvoCore core, KelvoServices services)
    {
        var match = services.BettingService.CurrentDuelMatchData;
        var opponent = match.Map(data => data?.Opponent);
        Observe(services.AvatarService.CurrentMetadata, PlayerAvatarRendererController.SetMetadata);
        // A null opponent is passed on too, so the previous opponent's avatar metadata does not
        // stay set.
        Observe(opponent, data => OpponentAvatarRendererController.SetMetadata(data?.AvatarMetadata));
        PlayerXpLevel = services.EsportsService.LevelText();
        HasOpponent = opponent.Map(data => data is not null);
        OpponentXpLevel = opponent.Map(data => (data?.Level ?? 1).Grouped());
        // The tick recomputes the time each second, and a new match does so at once. Without a
        // match the subtraction gives null, and at the deadline it gives zero ticks; both fail the
        // pattern and yield an empty text.
        TimeRemaining = core.OneSecondTickTock.CombineLatest(match).Map(state =>
            state.Item2?.AttemptDeadline - App.Clock.UtcNow is { Ticks: > 0 } left ? TimeUtility.TimeSpanToString(left) : "");
    }

    public AvatarBodyRendererController PlayerAvatarRendererController { get; } = new();

    public AvatarBodyRendererController OpponentAvatarRendererController { get; } = new();

    public IObservable<string> PlayerXpLevel { get; }

    public IObservable<bool> HasOpponent { get; }

    public IObservable<string> OpponentXpLevel { get; }

    public IObservable<string> TimeRemaining { get; }

    public IObservable<VoidObject> InfoButtonTrigger => _infoButton;

    public void InfoButtonTapped() => _infoButton.Emit();
}
