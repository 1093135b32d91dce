namespace Pellora.Engine;

/// <summary>One HTTP call. A body's type is the "Content-Type" entry of <see cref="Headers"/>.</summary>
public sealed record WebRequest(string Method, string Url)
{
    public Dictionary<string, string> Headers { get; init; } = new(StringComparer.OrdinalIgnoreCase);
    public string? Body { get; init; }
    public TimeSpan? Timeout { get; init; }

    public static WebRequest Get(string url) => new("GET", url);
}
