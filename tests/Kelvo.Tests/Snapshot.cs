namespace Zarvo.Kelvo.Tests;

/// <summary>Data as it comes from a database.</summary>
internal static class Snapshot
{
    public static DataObject Of(string json) => new(Json.Parse<object>(json));
}
