namespace Rodovazud.Logic;

/// <summary>A disclosed card: its index, its raw number and the hash of the moves that uncovered it.</summary>
public sealed record Secret(int index, int value, string hash);

/// <summary>The dealer's record of everything it disclosed in a round.</summary>
public sealed record Attest()
{
    public Attest(IEnumerable<KeyValuePair<int, LocalDealer.DisclosedSecret>> disclosedSecrets) : this() =>
        secrets = [.. disclosedSecrets.Select(entry => new Secret(entry.Key, entry.Value.Value, entry.Value.Hash))];

    public Secret[] secrets { get; set; } = [];
}

/// <summary>A round to verify.</summary>
public sealed record SimulationInput(Attest attest, IReadOnlyList<string> moves);

/// <summary>The moves of a round to continue.</summary>
public sealed record ExistingGameInput(IReadOnlyList<string> moves);

/// <summary>Whether a replay reached the end of its list.</summary>
public enum SimulationStatus { Success, Error }

/// <summary>Why a replay stopped.</summary>
public readonly record struct SimulationError(string Message);

/// <summary>A replay's score and tickets, or its error.</summary>
public readonly record struct SimulationResult(SimulationStatus Status, int? Score, int? Tickets, SimulationError? Error);

/// <summary>What an exported round must come to.</summary>
public readonly record struct TestCaseOutput(int score, int tickets);

/// <summary>An exported round, written as JSON under these names.</summary>
public readonly record struct TestCase(SimulationInput input, TestCaseOutput output);
