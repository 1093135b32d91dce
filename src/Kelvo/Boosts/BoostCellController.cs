/*
 * Turns one boost into observable texts for its row. Name, amount and message are mapped from
 * _boost, so Update refreshes them by replacing its value. The age depends on the clock too, so
 * RefreshDate is tied to both the boost and the tick.
 */
namespace Zarvo.Kelvo.Boosts;

/// <summary>The texts of one row in the list of boosts.</summary>
public sealed class BoostCellController : ControllerBase
{
    private readonly Variable<BoostData> _boost;
    private readonly Variable<string> _timeSinceBoost = new("");
    /// <summary>
    /// The -1 cannot equal a real age, which is at least 0 here, so the first refresh writes the
    /// text.
    /// </summary>
    private (BoostData? Boost, long Minutes) _shownAge = (null, -1);

    public BoostCellController(BoostData boost, IObservable<DateTime> oneSecondTickTock)
    {
        _boost = new Variable<BoostData>(boost);
        Observe(_boost, () => RefreshDate(TimeUtility.TimeNow()));
        Observe(oneSecondTickTock, RefreshDate);
    }

    public string BoostId => _boost.Value.BoostId;
    public IObservable<string> ZarvoId => _boost.Map(BoosterName);
    public IObservable<string> TimeSinceBoost => _timeSinceBoost;
    public IObservable<string> SatsValue => _boost.Map(boost => SatsText.For("boosts_panel.", boost.Amount));

    public IObservable<string> Message => _boost.Map(boost => boost.Type == BoostType.Start
        ? KelvoStrings.Get("boosts_panel.boost_start_thanks")
        : CloudBoosts.BoostThankYouMessage(boost.ReplyStringId));

    public static string BoosterName(BoostData boost) =>
        boost.IsAnonymous || boost.ZarvoId == "" ? KelvoStrings.Get("boosts_panel.anonymous") : boost.ZarvoId;

    /// <summary>How long ago the boost was made, in whole minutes.</summary>
    public static string Age(BoostData boost, DateTime now) => MinutesSince(boost, now) is > 0 and var minutes
        ? TimeUtility.TimeSpanToString(TimeSpan.FromMinutes(minutes))
        : KelvoStrings.Get("boosts_panel.just_now");

    public void Update(BoostData boost) => _boost.Value = boost;

    // The one-second tick builds the text anew only when the whole minutes it shows have changed.
    public void RefreshDate(DateTime now)
    {
        // An age below 0, from a CreatedAt ahead of the clock, counts as 0 and reads as just now.
        // Fractions are cut: 59 seconds give 0 minutes, 150 seconds give 2. The boost is part of
        // the comparison, so one with other values is shown without waiting for the next minute.
        var shown = (_boost.Value, Math.Max(0, MinutesSince(_boost.Value, now)));
        if (shown == _shownAge)
            return;
        _shownAge = shown;
        _timeSinceBoost.Value = Age(_boost.Value, now);
    }

    private static long MinutesSince(BoostData boost, DateTime now) => (long)(now - boost.CreatedAt).TotalMinutes;
}
