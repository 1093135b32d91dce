using System.Text.Json;
using Pellora.LocalServices.Prizes;
using Xunit;

namespace Pellora.Bench;

/// <summary>Kills the real game at random moments of play, purchases and claims, and has each next launch audit what is left.</summary>
internal static class KillDrill
{
    public const string Option = "--play-until-killed";

    private const int PrizeSats = 10;

    public static int Run(int kills)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.Combine("local-services.json"), """{ "latencyMs": 20, "liveOps": { "campaigns": false } }""");
        var told = JsonSerializer.Serialize(new Progress(0, 0, 0, 0));
        for (var kill = 1; kill <= kills; kill++)
        {
            using var game = Benchmark.StartSelf([Option, folder.Path, told], captured: true);
            var lines = game.StandardOutput.ReadToEndAsync();
            if (game.WaitForExit(Random.Shared.Next(100, 16_000)))
                throw new LaunchException($"launch {kill} failed");
            game.Kill();
            game.WaitForExit();
            told = lines.Result.Split('\n').LastOrDefault(line => line.EndsWith('}')) ?? told;
        }
        Console.WriteLine($"{kills} kills lost nothing and paid nothing twice: {told}");
        return 0;
    }

    /// <summary>Audits the last life against what it told, then plays on, telling of each step once it is done.</summary>
    public static int Play(string folder, string told)
    {
        using var desktop = new DesktopGame(new CommandLine { DataFolder = folder });
        var game = new GameDriver(desktop.Application, () =>
        {
            desktop.WaitForNextFrame();
            desktop.RunFrame();
        });
        var progress = Audit(game, JsonSerializer.Deserialize<Progress>(told));
        while (true)
        {
            Console.WriteLine(JsonSerializer.Serialize(progress));
            progress = Random.Shared.Next(8) switch { 0 => Buy(game, progress), 1 => Claim(game, progress), _ => Move(game, progress) };
        }
    }

    private static Progress Audit(GameDriver game, Progress told)
    {
        game.WaitForGameScene();
        game.Wait(0.5);
        if (game.Has("Yes"))
            game.Tap("Yes");
        game.WaitForDeal();
        Leave(game);

        var payments = game.Cloud.Store.Query("SELECT 1 FROM records WHERE kind = 'store-purchase'", _ => 1).Count;
        var won = game.Server<WalletApps>().BalanceOf("fernpay") + game.Sdk.CloudPrizes.UnclaimedSatsSnapshot;
        var now = new Progress(game.Board.Game.commandList.Count, payments, (int)(won / PrizeSats), told.Audits + 1);
        Assert.InRange(now.Moves, told.Moves, told.Moves + 1);
        Assert.InRange(now.Purchases, told.Purchases, told.Purchases + 1);
        Assert.InRange(now.Prizes, told.Prizes, told.Prizes + 1);
        Assert.Equal(CubesAfter(payments), game.Sdk.EsportsService.EsportsBank.Value.Cubes);
        return now;
    }

    private static Progress Move(GameDriver game, Progress progress)
    {
        game.TapStock();
        return progress with { Moves = game.Board.Game.commandList.Count };
    }

    private static Progress Buy(GameDriver game, Progress progress)
    {
        game.Sdk.OpenZarvoPanel(ArcadePanelType.Store, ignoreVisibility: false);
        game.TapEach("$1.99", "Buy");
        game.WaitUntil(() => game.Sdk.EsportsService.EsportsBank.Value.Cubes == CubesAfter(progress.Purchases + 1));
        Leave(game);
        return progress with { Purchases = progress.Purchases + 1 };
    }

    private static Progress Claim(GameDriver game, Progress progress)
    {
        game.WinPrize(PrizeSats);
        game.TapEach("sats_pill", "claim_fernpay");
        game.Fill((TextField)game.Find("sheet_input"), "me@fernpay.example");
        game.Tap("sheet_action");
        game.WaitUntil(() => game.Sdk.CloudPrizes.UnclaimedSatsSnapshot == 0);
        Leave(game);
        return progress with { Prizes = progress.Prizes + 1 };
    }

    /// <summary>Waits for payments to end, and backs out of everything that lies over the table.</summary>
    private static void Leave(GameDriver game)
    {
        var payment = $"users/{game.UserId}/wallet/currentTransaction";
        game.WaitUntil(() => !game.Sdk.JobRunner.IsBusy && !game.Cloud.DefaultDatabase.Exists(payment));
        game.Wait(0.2);
        for (var presses = 0; presses < 8 && !game.CanBeHit(game.Find("new_deal")); presses++)
            game.Back();
    }

    // A new bank holds 20, the bundle 40, and the first one brings 10 more.
    private static long CubesAfter(int purchases) => 20 + 40 * purchases + (purchases > 0 ? 10 : 0);

    private readonly record struct Progress(int Moves, int Purchases, int Prizes, int Audits);
}
