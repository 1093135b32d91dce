using static Zarvo.Kelvo.League.LeaguesConfiguration;

namespace Zarvo.Kelvo.League;

/// <summary>The player's daily group as the league screens show it: ranked members, the player's place and next attempt.</summary>
public sealed class LeaguePlayers : ControllerBase
{
    private readonly Func<string> _userId;
    private readonly LeagueTime _leagueTime;
    private readonly Func<string?> _groupDay;
    private readonly Variable<IReadOnlyList<IDailyGroupMember>> _members = new([]);
    private readonly Variable<IDailyGroupMember> _currentPlayer = new(new NullDailyGroupMember());
    private readonly Variable<int> _playerPosition = new(1);
    private readonly Variable<int?> _nextAttemptNumber = new(null);
    private readonly Variable<string> _description = new("");
    private (string Key, string Time, int Missed, string Text) _described = ("", "", 0, "");
    private ((long, long) Units, string Text) _timeShown = ((0, -1), "");

    // The player's attempts change only where they are published, so each second's description need not count them again.
    private (bool IsFirstAttempt, int Missed) _attempts = (true, 0);

    /// <param name="groupDay">The day id of the group that the members belong to, if any.</param>
    public LeaguePlayers(Func<string> userId, LeagueTime leagueTime, Func<string?>? groupDay = null)
    {
        _userId = userId;
        _leagueTime = leagueTime;
        _groupDay = groupDay ?? (() => null);
        Observe(leagueTime.CurrentPeriod, period => Publish(_members.Value, _currentPlayer.Value, period));
        Observe(leagueTime.CurrentDay, _ => Publish(_members.Value, _currentPlayer.Value, leagueTime.CurrentPeriod.Value));
        Observe(leagueTime.CurrentPeriodTimeRemaining, remaining =>
        {
            // The countdown ticks every second, but the text shows whole minutes or hours most of the day.
            if (Describe(remaining) is var text && text != _description.Value)
                _description.Value = text;
        });
    }

    /// <summary>The members, best first.</summary>
    public IObservable<IReadOnlyList<IDailyGroupMember>> Members => _members;

    public IReadableData<IDailyGroupMember> CurrentPlayer => _currentPlayer;

    /// <summary>Counts from 1.</summary>
    public IObservable<int> PlayerPosition => _playerPosition;

    public IReadableData<int?> NextAttemptNumber => _nextAttemptNumber;

    public IObservable<string> PlayerAttemptDescription => _description;

    public IReadOnlyList<DailyGroupAttempt.AttemptState> CurrentPlayerGrid => GridOf(_currentPlayer.Value);

    public static IReadOnlyList<DailyGroupAttempt.AttemptState> GridOf(IDailyGroupMember member) =>
        [.. member.Attempts.Select(attempt => attempt.State)];

    public static int? NextAvailableAttempt(IDailyGroupMember member) =>
        member.Attempts.FirstOrDefault(attempt => attempt.State == DailyGroupAttempt.AttemptState.Available)?.AttemptNumber;

    public static int DailyGroupCompare(IDailyGroupMember a, IDailyGroupMember b) => LeagueRules.Compare(Standing(a), Standing(b));

    public static LeagueAction PlayerLeagueAction(int memberCount, LeagueConfig league, int playerPosition) =>
        league.TransitionForMemberCount(memberCount).ActionForPosition(playerPosition, memberCount);

    /// <summary>Rebuilds the group from a value of its node. Nothing changes when the value cannot be read.</summary>
    public void RefreshMembers(DataObject dailyGroup)
    {
        var period = _leagueTime.CurrentPeriod.Value;
        var memberData = dailyGroup.ChildOrEmpty("members");
        var records = dailyGroup.ChildOrEmpty("records");

        var members = memberData.Keys.Select(Read).ToList();
        members.Sort(DailyGroupCompare);

        var userId = _userId();
        var index = members.FindIndex(member => member.UserId == userId);
        var player = index < 0 ? Read(userId) : members[index];
        if (index >= 0)
            _playerPosition.Value = index + 1;
        Publish(members, player, period);

        IDailyGroupMember Read(string id)
        {
            var member = new DailyGroupMember(id, period);
            member.SetMemberData(memberData.ChildOrEmpty(id));
            member.SetRecord(records.ChildOrEmpty(id));
            return member;
        }
    }

    private static LeagueStanding Standing(IDailyGroupMember member) =>
        new(member.LeagueScore, TimeUtility.ToUnixTime(member.JoinedAt), member.UserId);

    private void Publish(IReadOnlyList<IDailyGroupMember> members, IDailyGroupMember player, LeagueTime.Period period)
    {
        // The player may use any attempt at any hour; only the rivals keep to the periods.
        player.UpdateVipStatus(true);
        var dayIsOver = IsDayOver();
        foreach (var member in members.Append(player))
        {
            foreach (var attempt in member.Attempts)
                attempt.SetDayIsOver(dayIsOver);
            member.SetPeriod(period);
        }

        _attempts = (player.IsFirstAttempt, player.MissedAttemptsCount);
        _members.Value = members;
        _currentPlayer.Value = player;
        _nextAttemptNumber.Value = NextAvailableAttempt(player);
    }

    // Day ids sort as dates. Before the clock's first tick nothing is known to be over.
    private bool IsDayOver() =>
        _groupDay() is { } day && _leagueTime.CurrentDay.Value is { Length: > 0 } today && string.CompareOrdinal(day, today) < 0;

    private string Describe(TimeSpan remaining)
    {
        if (IsDayOver())
            return KelvoStrings.Get("league_zarvo_bar.league_ended");
        var (isFirstAttempt, missed) = _attempts;
        var key = (_nextAttemptNumber.Value, _leagueTime.CurrentPeriod.Value, missed) switch
        {
            (not null, _, _) when isFirstAttempt => "leagues.start_first_attempt",
            (not null, LeagueTime.Period.Third, _) => "leagues.league_ends",
            (not null, _, _) => "leagues.round_ends",
            (null, LeagueTime.Period.First or LeagueTime.Period.Second, _) => "leagues.next_round",
            (null, _, 1) => "leagues.missed_one_attempt",
            (null, _, > 1) => "leagues.missed_attempts",
            _ => "leagues.all_completed",
        };
        var time = TimeShown(remaining);
        if (_described is var (keyBefore, timeBefore, missedBefore, text) && keyBefore == key && timeBefore == time && missedBefore == missed)
            return text;
        _described = (key, time, missed, KelvoStrings.Get(key, ("timeRemaining", time), ("attemptsCount", missed)));
        return _described.Text;
    }

    // The countdown's text names its two largest units, so it is written anew only when the smaller of them has gone on.
    private string TimeShown(TimeSpan remaining)
    {
        var unit = remaining.Days > 0 ? TimeSpan.TicksPerHour : remaining.Hours > 0 ? TimeSpan.TicksPerMinute : TimeSpan.TicksPerSecond;
        var shown = (unit, remaining.Ticks / unit);
        if (shown != _timeShown.Units)
            _timeShown = (shown, TimeUtility.TimeSpanToString(remaining));
        return _timeShown.Text;
    }
}
