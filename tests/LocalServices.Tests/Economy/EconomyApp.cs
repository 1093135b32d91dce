/*
 * Sets up the local services for tests of the economy: the constructor writes settings that fix
 * the deal and opens a bank for the signed-in user, so that a test can start rounds at once. A
 * test hands the node from Start on to Finish, TicketsAfter or Disclose, which take the round id
 * or deal id from it. The winning moves come from playing the deal through on a separate game in
 * Solution.
 */
using Pellora.LocalServices.Economy;
using Rodovazud.Logic;

namespace Pellora.LocalServices.Tests;

/// <summary>The local services with a player who has a bank and is always dealt the deal that taps win.</summary>
public sealed class EconomyApp : LocalCloudApp
{
    /// <summary>Three aces: 75 points and 3 tickets.</summary>
    public static readonly string[] ThreeMoves = [.. Solution().Take(3)];

    public EconomyApp()
    {
        Steer(new { });
        Bank.Open(UserId);
    }

    public Bank Bank => Cloud.Get<Bank>();

    public BankAccount Account => Bank.Read(UserId);

    /// <summary>The moves that win the deal, auto-finish included.</summary>
    public static List<string> Solution()
    {
        var game = GameBuilder.NewGame(LocalDealer.MakeForDebug(), CardMode.OneCard);
        game.NewDeal();
        // Cards are tapped in index order, and the loop ends early once the game is won.
        for (var index = Game.TotalCardsNumber - Game.CardsToDeal; index < Game.TotalCardsNumber && !game.IsGameWon(); index++)
            game.AutoMove(game.board.GetAllCards().Single(card => card.index == index));
        game.AutoFinish();
        return game.SerializeCommandList();
    }

    public void Steer(object duels) => this.WriteSettings(new { rounds = new { deal = RoundSettings.WonByTaps }, duels });

    public ServerReply Call(string path, object? body = null) => Post(Hosts.Economy + path, body);

    public JsonNode Start(object? intent = null) => Call("/user/start-round", new { intent }).Json["data"] ?? throw new("No round began.");

    public ServerReply Finish(JsonNode round, IEnumerable<string> moves) =>
        Call("/user/finish-round", new { roundId = round["roundId"], moves });

    /// <summary>
    /// A reply without a total gives -1, which cannot pass for a player who has 0 tickets.
    /// </summary>
    public int TicketsAfter(JsonNode round, IEnumerable<string> moves) =>
        Finish(round, moves).Data["totalPlayerTickets"]?.GetValue<int>() ?? -1;

    public ServerReply Disclose(JsonNode round, string gameStateHash, params int[] indexes) =>
        Post(round["dealerUrl"] + "/disclose", new { dealId = round["dealId"], indexes, gameStateHash });
}
