namespace Pellora.LocalServices.LiveOps;

/// <summary>What the live-ops service keeps about this device's player.</summary>
public sealed class LiveOpsProfile
{
    /// <summary>The variant of a test that the player was put into.</summary>
    public sealed record Assignment(string Variant, bool Finished);

    public required string Id { get; init; }
    public int Session { get; set; }

    /// <summary>The game's own profile documents, by the name of their kind.</summary>
    public Dictionary<string, JsonNode?> Documents { get; init; } = [];

    public Dictionary<string, bool> Segments { get; init; } = [];
    public Dictionary<string, Assignment> Variants { get; init; } = [];
    public Dictionary<LiveOpsAdType, double> AdRevenue { get; init; } = [];

    /// <summary>The products bought, by order id.</summary>
    public Dictionary<string, string> Purchases { get; init; } = [];

    internal JsonNode? Fact(string path) => Documents.Values
        .Select(document => path.Split('.').Aggregate(document, (node, key) => (node as JsonObject)?[key]))
        .FirstOrDefault(fact => fact is not null);
}
