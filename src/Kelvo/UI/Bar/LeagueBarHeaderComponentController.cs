/*
 * Combines the content set by BarsController with a one-second tick, so the text counts down
 * without new content arriving.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The bar of a league attempt, which counts down to the league's end.</summary>
public sealed class LeagueBarHeaderComponentController(KelvoCore core)
{
    private readonly Variable<LeagueZarvoBarContent?> _content = new(null);

    public IObservable<string> RoundEndsText => core.OneSecondTickTock.CombineLatest(_content).Map(state => TextFor(state.Item2));

    public void SetContent(LeagueZarvoBarContent content) => _content.Value = content;

    /// <summary>
    /// Null content, the Limbo period and an end date that is reached or past give the "ended"
    /// text; one second before the end still counts down.
    /// </summary>
    private static string TextFor(LeagueZarvoBarContent? content) =>
        content is { CurrentPeriod: not LeagueTime.Period.Limbo } && content.LeagueEndDate - App.Clock.UtcNow is { Ticks: > 0 } remaining
            ? KelvoStrings.Get("league_zarvo_bar.league_ends", ("timeRemaining", TimeUtility.TimeSpanToString(remaining)))
            : KelvoStrings.Get("league_zarvo_bar.league_ended");
}
