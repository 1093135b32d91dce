namespace Zarvo.Kelvo.UI;

/// <summary>The bar of a league attempt, which counts down to the league's end.</summary>
public sealed class LeagueBarHeaderComponentController(KelvoCore core)
{
    public IObservable<string> RoundEndsText =>
        core.OneSecondTickTock.CombineLatest(core.ZarvoBarContent).Map(state => TextFor(state.Item2 as LeagueZarvoBarContent));

    private static string TextFor(LeagueZarvoBarContent? content) =>
        content is { CurrentPeriod: not LeagueTime.Period.Limbo } && content.LeagueEndDate - App.Clock.UtcNow is { Ticks: > 0 } remaining
            ? KelvoStrings.Get("league_zarvo_bar.league_ends", ("timeRemaining", TimeUtility.TimeSpanToString(remaining)))
            : KelvoStrings.Get("league_zarvo_bar.league_ended");
}
