/*
 * Turns a round into indented JSON that pairs its input, the disclosed secrets and the command
 * list, with the points and tickets it reached.
 */
using System.Text.Json;

namespace Rodovazud.Model;

/// <summary>Exports the current round as a test case for the replay.</summary>
public sealed class DebugController(GameRunner gameRunner)
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true, TypeInfoResolver = TestCaseJsonTypes.Default };

    /// <summary>
    /// With no game, or a dealer other than LocalDealer, the result is a plain message instead of
    /// JSON, so callers must not assume that it parses.
    /// </summary>
    public static string MakeTestCaseString(Game? game)
    {
        if (game is null)
            return "Cannot get current round";
        if (game.GetCurrentDealer() is not LocalDealer dealer)
            return "Only local dealer is supported for the export";

        var input = new SimulationInput(new Attest(dealer.GetDisclosedSecrets()), game.SerializeCommandList());
        return JsonSerializer.Serialize(
            new TestCase(input, new TestCaseOutput(game.points, game.tickets)), Json.TypeOf<TestCase>(Indented));
    }

    public string MakeTestCaseString() => MakeTestCaseString(gameRunner.CurrentRound.Value.Game);
}
