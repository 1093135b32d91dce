namespace Pellora.Testing;

public sealed partial class GameDriver
{
    /// <summary>Starts the game of a signed-in player who is in today's group, at a dealt table.</summary>
    public static GameDriver LaunchInALeague()
    {
        var game = LaunchSignedInAtTable();
        game.AssignLeague();
        game.Wait(1);
        return game;
    }

    /// <summary>Puts the player in today's group without going through any screen.</summary>
    public void AssignLeague() => Await(Sdk.LeagueService.AssignDailyGroup());

    /// <summary>Plays the league attempt that the table is offering, and gives it up after these cards.</summary>
    public void PlayAttempt(params string[] cards)
    {
        WaitUntil(() => Has("Start") || Has("Start attempt 1"), what: "the offer of an attempt");
        WaitForNextDeal(() => Tap(Has("Start") ? "Start" : "Start attempt 1"));
        TapCard(cards);
        FinishRound();
    }

    /// <summary>Goes from the table through the league tutorial to the offer of the first attempt.</summary>
    public void JoinLeague() => TapEach("league", "Show me", "Next", "Next", "Join a league", "Let’s go", "Start playing");
}
