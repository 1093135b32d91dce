namespace Pellora.Platform;

/// <summary>One record of the document store. Values are null, bool, long, double, text, <see cref="Timestamp"/>, maps and lists.</summary>
public sealed record Document(string Id, Dictionary<string, object?> Fields);
