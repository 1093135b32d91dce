namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>What the home card and the draw's panel both show of the running draw.</summary>
internal static class DrawStreams
{
    /// <summary>The countdown in the words of that panel, or its text for the time between two draws.</summary>
    public static IObservable<string> Countdown(this CloudTournament tournament, string panelKey) =>
        tournament.TimeRemaining.CombineLatest(tournament.IsValid).Map(now => now is (var remaining, true)
            ? KelvoStrings.Get(panelKey + ".draw_in", ("timeRemaining", remaining))
            : KelvoStrings.Get(panelKey + ".next_draw"));

    public static IObservable<long> StaticPrizePool(this CloudTournament tournament) =>
        tournament.TournamentData.Map(data => data.IsValid ? data.TotalPrizePool : 0);

    /// <summary>One of two texts, by whether the draw has more than one jackpot.</summary>
    public static IObservable<string> JackpotText(this CloudTournament tournament, string severalKey, string singleKey) =>
        tournament.JackpotPrizes.Map(jackpots => KelvoStrings.Get(jackpots.Count > 1 ? severalKey : singleKey));
}
