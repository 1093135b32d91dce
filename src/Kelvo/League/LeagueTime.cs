using System.Globalization;

namespace Zarvo.Kelvo.League;

/// <summary>The league clock: a league day is a UTC day, cut into three periods of eight hours.</summary>
public sealed class LeagueTime : ControllerBase
{
    public static readonly TimeSpan TimeSpanPeriod1 = TimeSpan.Zero;
    public static readonly TimeSpan TimeSpanPeriod2 = TimeSpan.FromHours(8);
    public static readonly TimeSpan TimeSpanPeriod3 = TimeSpan.FromHours(16);
    public static readonly TimeSpan TimeSpanPeriodEnd = TimeSpan.FromHours(24);

    private readonly Variable<string> _currentDay = new("");
    private readonly Variable<Period> _currentPeriod = new(Period.Limbo);
    private readonly Variable<TimeSpan> _timeRemaining = new(TimeSpan.Zero);
    private DateTime? _day;

    public LeagueTime(IObservable<DateTime> oneSecondTickTock) => Observe(oneSecondTickTock, RefreshLeagueTime);

    /// <summary>A third of the league day; <see cref="Limbo"/> until the clock's first tick.</summary>
    public enum Period { Limbo, First, Second, Third }

    public IReadableData<string> CurrentDay => _currentDay;

    public IReadableData<Period> CurrentPeriod => _currentPeriod;

    /// <summary>The time left until the league day ends at midnight, whatever the period.</summary>
    public IObservable<TimeSpan> CurrentPeriodTimeRemaining => _timeRemaining;

    public static (DateTime Start, DateTime End) PeriodDateTime(DateTime utcNow, Period period) =>
        Bounds(period) is var (start, end) ? (utcNow.Date + start, utcNow.Date + end) : (utcNow, utcNow);

    public static string PeriodIntervalDisplay(Period period)
    {
        var now = TimeUtility.TimeNow();
        return Bounds(period) is var (start, end) ? $"{TimeSpanToLocalTime(now, start)} - {TimeSpanToLocalTime(now, end)}" : "";
    }

    public static string TimeSpanToLocalTime(DateTime utcNow, TimeSpan span) =>
        TimeZoneInfo.ConvertTimeFromUtc(utcNow.Date + span, App.Clock.LocalTimeZone)
            .ToString("htt", CultureInfo.InvariantCulture).ToLowerInvariant();

    /// <summary>Catches up between two ticks, for a decision that must not go by a day that has just ended.</summary>
    public void Refresh() => RefreshLeagueTime(TimeUtility.TimeNow());

    private static (TimeSpan Start, TimeSpan End)? Bounds(Period period) => period switch
    {
        Period.First => (TimeSpanPeriod1, TimeSpanPeriod2),
        Period.Second => (TimeSpanPeriod2, TimeSpanPeriod3),
        Period.Third => (TimeSpanPeriod3, TimeSpanPeriodEnd),
        _ => null,
    };

    private static void SetIfChanged<T>(Variable<T> variable, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(variable.Value, value))
            variable.Value = value;
    }

    private void RefreshLeagueTime(DateTime utcNow)
    {
        // The instant of a boundary still belongs to the earlier period.
        var time = utcNow.TimeOfDay;
        // The day's name is built once a day, not at every tick.
        if (_day != utcNow.Date)
        {
            _day = utcNow.Date;
            SetIfChanged(_currentDay, LeagueRules.DayId(utcNow));
        }
        SetIfChanged(_currentPeriod, time <= TimeSpanPeriod2 ? Period.First : time <= TimeSpanPeriod3 ? Period.Second : Period.Third);
        SetIfChanged(_timeRemaining, TimeSpanPeriodEnd - time);
    }
}
