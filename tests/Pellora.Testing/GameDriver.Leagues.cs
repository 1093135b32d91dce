namespace Pellora.Testing;

public sealed partial class GameDriver
{
    /// <summary>Starts the game of a signed-in player who is in today's group, at a dealt table.</summary>
    public static GameDriver LaunchInALeague()
    {
        var game = LaunchSignedInAtTable();
        game.Await(game.Sdk.LeagueService.AssignDailyGroup());
        game.Wait(1);
        return game;
    }

    /// <summary>Plays the league attempt that the table is offering, and gives it up after these cards.</summary>
    public void PlayAttempt(params string[] cards)
    {
        WaitUntil(() => Has("Start") || Has("Start attempt 1"), what: "the offer of an attempt");
        WaitForNextDeal(() => Tap(Has("Start") ? "Start" : "Start attempt 1"));
        TapCard(cards);
        Tap("finish");
        Tap("Finish");
    }

    /// <summary>Clicks these targets one after the other.</summary>
    public void TapEach(params string[] targets) => Array.ForEach(targets, Tap);

    /// <summary>Goes from the table through the league tutorial to the offer of the first attempt.</summary>
    public void JoinLeague() => TapEach("league", "Show me", "Next", "Next", "Join a league", "Let’s go", "Start playing");
}
