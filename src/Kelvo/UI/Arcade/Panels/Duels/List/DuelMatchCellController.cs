/*
 * Turns a duel's wrapper into the texts, colours and prize of a list cell. Everything derives from
 * the wrapper's clock: at each tick the current data is read again and mapped. Follow swaps the
 * wrapper without disturbing what the view has bound.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>One duel of a list, refreshed every second.</summary>
public sealed class DuelMatchCellController : ControllerBase
{
    private readonly Variable<DuelMatchWrapper> _wrapper;
    private readonly Action<DuelMatchData>? _tapped;

    public DuelMatchCellController(DuelMatchWrapper wrapper, Action<DuelMatchData>? tapped)
    {
        _wrapper = new(wrapper);
        _tapped = tapped;
        Opponent = Own(new DuelistController());
        // The text stands in for an opponent's name, and depends on whether one may still be
        // found.
        Observe(Duel, duel => Opponent.ShowOpponent(
            duel.Opponent, KelvoStrings.Get(duel.IsArchived ? "duel_match.no_opponent" : "duel_match.finding_opponent")));
    }

    public DuelistController Opponent { get; }

    public IObservable<string?> DurationSinceStart => Ticks.Map(now => TimeUtility.MajorTimeSpanToString(
        now - _wrapper.Value.Data.JoinedAt,
        KelvoStrings.Get("time_utility.ago"),
        "{{duration}}",
        KelvoStrings.Get("time_utility.just_now")));

    /// <summary>Empty while the duel is open.</summary>
    public IObservable<string> Status => Duel.Map(duel => duel.Status.Label());

    public IObservable<Color> StatusColor => Duel.Map(duel => duel.Status.ColorOr(KelvoSwatch.GreyWhite));

    public IObservable<bool> CanShowResults => Duel.Map(duel => duel.IsUnclaimed);

    /// <summary>What is at stake or was paid; nothing while the result waits to be revealed.</summary>
    public IObservable<DuelPrize> Prize => Duel.Map(duel => duel.IsUnclaimed ? default : DuelPrize.Of(duel, duel.Status));

    /// <summary>
    /// Switches to the new wrapper's clock when Follow replaces it and drops the old one.
    /// </summary>
    private IObservable<DateTime> Ticks => _wrapper.FlatMapLatest(wrapper => wrapper.UtcNow);

    /// <summary>
    /// Read at the tick rather than captured, so changes made to the data in place are seen.
    /// </summary>
    private IObservable<DuelMatchData> Duel => Ticks.Map(_ => _wrapper.Value.Data);

    public void Follow(DuelMatchWrapper wrapper) => _wrapper.Value = wrapper;

    /// <summary>
    /// Without a handler a tap does nothing.
    /// </summary>
    public void CellTapped() => _tapped?.Invoke(_wrapper.Value.Data);
}
