using System.Text.Json;
using Pellora.LocalServices.Economy;
using Pellora.LocalServices.Prizes;
using Common.Model;
using Rodovazud.Model;
using Rodovazud.UI;

namespace Pellora.Bench;

/// <summary>
/// One life of the kill drill in the real window: audits what the last life left against what it told, then plays steps of one
/// kind until it is killed. It tells when a step begins, when the services have taken its payment, and what it has done.
/// </summary>
internal static class KillDrillPlayer
{
    public const string StepLine = "step ";
    public const string FindingLine = "finding ";

    public static readonly string[] Kinds = ["move", "purchase", "claim", "duel", "league", "survey", "spin"];

    private const int PrizeSats = 10;
    private const int AttemptsADay = 9;
    private const long Bolts = 1_000_000;
    private const long Spins = 100_000;

    private static readonly Dictionary<string, string> Committed = new()
    {
        ["purchase"] = "SELECT count(*) FROM records WHERE kind = 'store-purchase'",
        ["duel"] = "SELECT count(*) FROM records WHERE kind = 'duel'",
        ["league"] = "SELECT count(*) FROM records WHERE kind = 'leagueRound'",
        ["survey"] = """SELECT count(*) FROM records WHERE kind = 'surveyVerdict' AND json LIKE '%"status":"completed"%'""",
    };

    // A paid round that the player has not handed in: a duel's, or a league attempt's.
    private const string OpenPaidRounds = """
        SELECT id FROM records AS round WHERE kind = 'round' AND json NOT LIKE '%"isSettled":true%'
        AND (json LIKE '%"duelId":%' OR EXISTS (SELECT 1 FROM records WHERE kind = 'leagueRound' AND id = round.id))
        """;

    public static int Play(string folder, string told, string kind)
    {
        using var desktop = new DesktopGame(new CommandLine { DataFolder = folder });
        var game = new GameDriver(desktop.Application, () =>
        {
            desktop.WaitForNextFrame();
            desktop.RunFrame();
        });
        var progress = Audit(game, JsonSerializer.Deserialize(told, BenchJsonTypes.Default.Progress) ?? new());
        while (true)
        {
            Console.WriteLine(JsonSerializer.Serialize(progress, BenchJsonTypes.Default.Progress));
            if (kind == "audit")
                game.Wait(60);
            progress = Step(game, progress, kind);
        }
    }

    private static Progress Step(GameDriver game, Progress progress, string kind) => kind switch
    {
        "purchase" => Buy(game, progress),
        "claim" => Claim(game, progress),
        "duel" => Duel(game, progress),
        "league" when CountOf(game, "league") < AttemptsADay - 1 => Attempt(game, progress),
        "survey" => Survey(game, progress),
        "spin" => Spin(game, progress),
        _ => Move(game, progress),
    };

    private static Progress Audit(GameDriver game, Progress told)
    {
        game.WaitForGameScene();
        game.WaitUntil(() => game.Has("Yes") || game.All<BoardView>().SingleOrDefault() is { IsPlayable: true, IsAtRest: true });
        game.Wait(0.5);
        if (game.Has("Yes"))
            game.Tap("Yes");
        game.WaitForDeal();
        if (told.Audits == 0)
            Prepare(game);
        HandInPaidRound(game);
        Leave(game);

        var now = Observe(game, told) with { Audits = told.Audits + 1 };
        Check(game, "move", now.Moves, told.Moves < 0 || now.Moves < 0 ? now.Moves : told.Moves);
        Check(game, "purchase", now.Purchases, told.Purchases);
        Check(game, "claim", now.Prizes, told.Prizes);
        Check(game, "duel", now.Duels, told.Duels);
        Check(game, "league", now.Attempts, told.Attempts);
        Check(game, "survey", now.Surveys, told.Surveys);
        Check(game, "spin", now.Spins, told.Spins);
        var bank = game.Server<Bank>().Read(game.UserId);
        if (bank.Cubes != CubesAfter(now.Purchases))
            Find("purchase", $"the bank holds {bank.Cubes} cubes after {now.Purchases} purchases");
        foreach (var roundId in OpenPaidRoundIds(game))
            Find("round", $"the paid round {roundId} was neither handed in nor offered again");
        Compare(game, "bank", () => Seen(game.Balances), () => Seen(game.Server<Bank>().Read(game.UserId)));
        Compare(game, "tickets", () => $"{game.Sdk.Tickets}", () => $"{game.Server<DrawServer>().AddTickets(game.UserId, 0)}");
        return now;
    }

    /// <summary>A first life signs in, gets a robot, joins the league and is given enough bolts and spins for the whole drill.</summary>
    private static void Prepare(GameDriver game)
    {
        game.LinkAccount();
        game.GiveAvatar();
        game.AssignLeague();
        game.Server<Bank>().Credit(game.UserId, bolts: Bolts, spins: Spins);
        game.Wait(1);
    }

    /// <summary>What the services hold, counted as the steps that the player has taken.</summary>
    private static Progress Observe(GameDriver game, Progress told)
    {
        var won = game.Server<WalletApps>().BalanceOf("fernpay") + game.Sdk.CloudPrizes.UnclaimedSatsSnapshot;
        var round = SolitaireApp.Instance.GameRunner.CurrentRound.Value;
        var spins = game.Server<Bank>().Read(game.UserId).AvatarSpins;
        var given = told.Audits == 0 ? spins : told.SpinsGiven;
        return told with
        {
            Moves = round.RoundType == told.MovesIn ? game.Board.Game.commandList.Count : -1,
            MovesIn = round.RoundType,
            Purchases = CountOf(game, "purchase"),
            Prizes = (int)(won / PrizeSats),
            Duels = CountOf(game, "duel"),
            Attempts = CountOf(game, "league"),
            Surveys = CountOf(game, "survey"),
            Spins = (int)(given - spins),
            SpinsGiven = given,
        };
    }

    private static List<string> OpenPaidRoundIds(GameDriver game) => game.Cloud.Store.Query(OpenPaidRounds, row => row.GetString(0));

    private static bool HasOpenPaidRound(GameDriver game) => OpenPaidRoundIds(game).Count > 0;

    private static int CountOf(GameDriver game, string kind) =>
        game.Cloud.Store.Query(Committed[kind], row => (int)row.GetInt64(0)).Single();

    /// <summary>The last life may have had one step under way; more than that was paid twice, less was lost.</summary>
    private static void Check(GameDriver game, string kind, int committed, int told)
    {
        if (committed < told)
            Find(kind, $"{told - committed} lost: the services hold {committed} where the player had seen {told}");
        else if (committed > told + 1)
            Find(kind, $"{committed - told - 1} paid twice: the services hold {committed} after {told} and one under way");
    }

    private static void Compare(GameDriver game, string what, Func<string> seen, Func<string> committed)
    {
        try
        {
            game.WaitUntil(() => seen() == committed(), seconds: 10);
        }
        catch (Exception)
        {
            Find(what, $"the player sees {seen()} where the services hold {committed()}");
        }
    }

    private static string Seen(EsportsBankData bank) => $"{bank.Bolts} bolts, {bank.Cubes} cubes, {bank.AvatarSpins} spins";

    private static string Seen(BankAccount bank) => $"{bank.Bolts} bolts, {bank.Cubes} cubes, {bank.AvatarSpins} spins";

    private static void Find(string kind, string what) => Console.WriteLine($"{FindingLine}{kind}: {what}");

    private static void Begin(string kind) => Console.WriteLine($"{StepLine}{kind} begin");

    /// <summary>Waits for the services to take the payment, and says so at once.</summary>
    private static void Paid(GameDriver game, string kind, Func<bool> isCommitted)
    {
        game.WaitUntil(isCommitted);
        Console.WriteLine($"{StepLine}{kind} paid");
    }

    private static Progress Move(GameDriver game, Progress progress)
    {
        Begin("move");
        var moves = game.Board.Game.commandList.Count;
        game.TapStock();
        Paid(game, "move", () => game.Board.Game.commandList.Count > moves);
        game.Wait(0.1);
        return progress with { Moves = game.Board.Game.commandList.Count, MovesIn = SolitaireApp.Instance.GameRunner.CurrentRound.Value.RoundType };
    }

    private static Progress Buy(GameDriver game, Progress progress)
    {
        Begin("purchase");

        // The hub opens nothing while a panel of it is still on its way out.
        game.WaitUntil(() => IsClear(game));
        game.Sdk.OpenZarvoPanel(ArcadePanelType.Store, ignoreVisibility: false);
        game.TapEach("$1.99", "Buy");
        Paid(game, "purchase", () => CountOf(game, "purchase") > progress.Purchases);
        Paid(game, "purchase delivered", () => game.Server<Bank>().Read(game.UserId).Cubes == CubesAfter(progress.Purchases + 1));
        game.WaitUntil(() => game.Sdk.EsportsService.EsportsBank.Value.Cubes == CubesAfter(progress.Purchases + 1));
        Leave(game);
        return progress with { Purchases = progress.Purchases + 1 };
    }

    private static Progress Claim(GameDriver game, Progress progress)
    {
        Begin("claim");
        game.WinPrize(PrizeSats);
        game.TapEach("sats_pill", "claim_fernpay");
        game.Fill((TextField)game.Find("sheet_input"), "me@fernpay.example");
        game.Tap("sheet_action");
        Paid(game, "claim accepted", () => game.Cloud.DefaultDatabase.Exists(PaymentPath(game)) || IsClaimPaid(game, progress));
        Paid(game, "claim", () => IsClaimPaid(game, progress));
        game.WaitUntil(() => game.Sdk.CloudPrizes.UnclaimedSatsSnapshot == 0);
        Leave(game);
        return progress with { Prizes = progress.Prizes + 1 };
    }

    private static bool IsClaimPaid(GameDriver game, Progress progress) =>
        game.Server<WalletApps>().BalanceOf("fernpay") >= (progress.Prizes + 1) * PrizeSats;

    private static string PaymentPath(GameDriver game) => $"users/{game.UserId}/wallet/currentTransaction";

    private static Progress Duel(GameDriver game, Progress progress) => PaidRound(
        game, "duel", () => EnterDuel(game), progress with { Moves = -1 }, paid => paid with { Duels = paid.Duels + 1 }, progress.Duels);

    private static Progress Attempt(GameDriver game, Progress progress) => PaidRound(
        game, "league", () => game.WaitForNextDeal(() =>
        {
            Onward(game, "league", "Start", "Show results", "Claim prizes", "Start playing", "Got it");
            Pay(game, "league", "Start");
        }),
        progress with { Moves = -1 }, paid => paid with { Attempts = paid.Attempts + 1 }, progress.Attempts);

    /// <summary>Goes into a duel of the cheapest tier, past the results and prizes of earlier duels that the hub shows first.</summary>
    private static void EnterDuel(GameDriver game) => game.WaitForNextDeal(() =>
    {
        Onward(game, "duel", "New duel", "Continue", "Claim prizes");
        game.TapEach("New duel", "tier1");
        Pay(game, "duel", "pay_and_play");
    });

    /// <summary>Taps the button that pays, and tells of it first: the hub's pages before it take seconds.</summary>
    private static void Pay(GameDriver game, string kind, string button)
    {
        Console.WriteLine($"{StepLine}{kind} pay");
        game.Tap(button);
    }

    /// <summary>
    /// Opens a hub until <paramref name="target"/> can be tapped, first going past the pages that a player taps through to reach it, such as
    /// a day's results. A page that ends on the table, as a new league's welcome does, leaves the hub to be opened again.
    /// </summary>
    private static void Onward(GameDriver game, string hub, string target, params string[] pages)
    {
        for (var opened = 0; opened < 3; opened++)
        {
            game.Tap(hub);
            game.Wait(1.5);
            for (var page = 0; page < 6 && !IsThere(game, target); page++)
            {
                if (pages.FirstOrDefault(game.Has) is not { } onward)
                    break;
                if (onward == "Claim prizes")
                    Console.WriteLine($"{StepLine}{hub} prizes");
                game.Tap(onward);
                game.Wait(1.5);
            }
            if (IsThere(game, target))
                break;
            Leave(game);
        }
    }

    private static bool IsThere(GameDriver game, string button) => game.Has(button) && game.CanBeHit(game.Find(button));

    /// <summary>Pays for a round, tells of it, and hands the round in at once.</summary>
    private static Progress PaidRound(GameDriver game, string kind, Action enter, Progress left, Func<Progress, Progress> pay, int paidBefore)
    {
        // The new round takes the place of the saved one, whose moves need not come back from here on.
        Console.WriteLine(JsonSerializer.Serialize(left, BenchJsonTypes.Default.Progress));
        Begin(kind);
        enter();
        Paid(game, kind, () => CountOf(game, kind) > paidBefore);
        var paid = pay(left);
        Console.WriteLine(JsonSerializer.Serialize(paid, BenchJsonTypes.Default.Progress));
        Console.WriteLine($"{StepLine}{kind} finish");
        var round = SolitaireApp.Instance.GameRunner.CurrentRound.Value;
        game.FinishRound();
        Paid(game, $"{kind} settled", () => !HasOpenPaidRound(game));
        HandedIn(game, round);
        Leave(game);
        return paid;
    }

    private static Progress Survey(GameDriver game, Progress progress)
    {
        game.TapEach("ticket_pill", "start_survey", "Let’s go");
        for (var question = 1; question <= 3; question++)
        {
            game.WaitFor($"Question {question} of 3");
            if (question == 3)
                Begin("survey");
            game.Tap(question % 2 == 0 ? "No" : "Yes");
        }
        Paid(game, "survey", () => CountOf(game, "survey") > progress.Surveys);
        game.WaitFor("You earned 100 tickets");
        game.Tap("Done");
        Leave(game);
        return progress with { Surveys = progress.Surveys + 1 };
    }

    private static Progress Spin(GameDriver game, Progress progress)
    {
        Begin("spin");
        game.OpenPanel(ArcadePanelType.AvatarSlotMachine);
        var before = game.Server<Bank>().Read(game.UserId).AvatarSpins;
        game.Tap("spin");
        Paid(game, "spin", () => game.Server<Bank>().Read(game.UserId).AvatarSpins < before);
        game.WaitUntil(() => game.Balances.AvatarSpins < before && !game.Sdk.JobRunner.IsBusy);
        game.Wait(3);
        Leave(game);
        return progress with { Spins = progress.Spins + 1 };
    }

    /// <summary>Plays on with a paid round that a stop interrupted, as a player would, and hands it in.</summary>
    private static void HandInPaidRound(GameDriver game)
    {
        if (SolitaireApp.Instance.GameRunner.CurrentRound.Value is { RoundType: RoundType.Duel or RoundType.League, IsFinished: false } round)
        {
            game.FinishRound();
            HandedIn(game, round);
        }
    }

    /// <summary>
    /// Waits for the round to be handed in, and declines the next attempt that the league then offers. The next round may have
    /// taken its place by the first look.
    /// </summary>
    private static void HandedIn(GameDriver game, ISolitaireGameRound round)
    {
        game.WaitUntil(() => (round.IsFinished || SolitaireApp.Instance.GameRunner.CurrentRound.Value != round) && !game.Sdk.JobRunner.IsBusy);
        if (game.Has("Later"))
            game.WaitForNextDeal(() => game.Tap("Later"));
    }

    /// <summary>
    /// Waits for payments to end, and backs out of everything that lies over the table until it stays clear for a second: a
    /// panel can open a moment after the table shows, as a finished duel's does, and the hub takes no new panel while one closes.
    /// </summary>
    private static void Leave(GameDriver game)
    {
        game.WaitUntil(() => !game.Sdk.JobRunner.IsBusy && !game.Cloud.DefaultDatabase.Exists(PaymentPath(game)));
        game.Wait(0.2);
        var presses = 0;
        for (var clear = 0; clear < 60 && presses < 12;)
        {
            if (IsClear(game))
            {
                game.Frames();
                clear++;
                continue;
            }
            clear = 0;
            presses++;
            if (game.Has("Later"))
                game.Tap("Later");
            else
                game.Back();
            game.Wait(0.2);
        }
        game.WaitUntil(() => IsClear(game), seconds: 5);
    }

    /// <summary>Whether the table lies open to the player: no hub, and the round's own button within reach.</summary>
    private static bool IsClear(GameDriver game) =>
        !game.Sdk.ResolveOverlayController().ArcadeController.Visible.Value
        && IsThere(game, SolitaireApp.Instance.GameRunner.CurrentRound.Value.RoundType is RoundType.Duel or RoundType.League ? "finish" : "new_deal");

    // A new bank holds 20, the bundle 40, and the first one brings 10 more.
    private static long CubesAfter(int purchases) => 20 + 40 * purchases + (purchases > 0 ? 10 : 0);

    /// <summary>What a life has done, step by step, as the services should hold it.</summary>
    public sealed record Progress
    {
        public int Moves { get; init; }
        public RoundType MovesIn { get; init; } = RoundType.Standard;
        public int Purchases { get; init; }
        public int Prizes { get; init; }
        public int Duels { get; init; }
        public int Attempts { get; init; }
        public int Surveys { get; init; }
        public int Spins { get; init; }
        public long SpinsGiven { get; init; }
        public int Audits { get; init; }
    }
}
