namespace Zarvo.Kelvo.UI;

/// <summary>The bar with the time until the league ends.</summary>
public sealed class LeagueZarvoBarContent(LeagueAttemptActions.AttemptAvailableData attemptAvailableData) : ZarvoBarContent
{
    public LeagueTime.Period CurrentPeriod => attemptAvailableData.CurrentPeriod;

    public DateTime LeagueEndDate => attemptAvailableData.LeagueEndDate;

    public static LeagueZarvoBarContent CreateContent(LeagueAttemptActions.AttemptAvailableData data) => new(data);
}
