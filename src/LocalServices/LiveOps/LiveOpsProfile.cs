namespace Pellora.LocalServices.LiveOps;

/// <summary>What the live-ops service keeps about this device's player.</summary>
public sealed class LiveOpsProfile
{
    /// <summary>The variant of a test that the player was put into.</summary>
    public sealed record Assignment(string Variant, bool Finished);

    public required string Id { get; init; }
    public int Session { get; set; }

    /// <summary>The game's own profile documents, by the name of their kind.</summary>
    public Dictionary<string, JsonNode?> Documents { get; set; } = [];

    public Dictionary<string, bool> Segments { get; set; } = [];
    public Dictionary<string, Assignment> Variants { get; set; } = [];
    public Dictionary<LiveOpsAdType, double> AdRevenue { get; set; } = [];

    /// <summary>The products bought, by order id.</summary>
    public Dictionary<string, string> Purchases { get; set; } = [];

    internal JsonNode? Fact(string path) => Documents.Values
        .Select(document => path.Split('.').Aggregate(document, (node, key) => (node as JsonObject)?[key]))
        .FirstOrDefault(fact => fact is not null);
}
