namespace Pellora.LocalServices.Reports;

/// <summary>A file of JSON lines under reports/ in the data folder. A full one becomes ".old", so the pair stays bounded.</summary>
public sealed class ReportFile(string name, long maxBytes = 512 * 1024)
{
    private bool _hasFailed;

    public string FilePath { get; } = Path.Combine(App.DataFolder, "reports", name + ".jsonl");

    /// <summary>Whom the lines that follow are about.</summary>
    public string? UserId { get; set; }

    public void Append(object report)
    {
        try
        {
            var file = new FileInfo(FilePath);
            file.Directory?.Create();
            if (file.Exists && file.Length >= maxBytes)
                File.Move(FilePath, FilePath + ".old", overwrite: true);
            File.AppendAllText(FilePath, ServerJson.Serialize(new Line(App.Clock.UtcNow, UserId, ServerJson.ToNode(report))) + "\n");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Not an exception in the log: that would be reported here again.
            if (!_hasFailed)
                App.Log.Write(LogType.Warning, $"Reports cannot be written to {FilePath}: {exception.Message}");
            _hasFailed = true;
        }
    }

    /// <summary>The reports of the current file, oldest first.</summary>
    public List<JsonNode> Read() =>
        File.Exists(FilePath) ? [.. File.ReadLines(FilePath).Select(line => JsonNode.Parse(line)?["report"]).OfType<JsonNode>()] : [];

    internal sealed record Line(DateTime Time, string? UserId, JsonNode? Report);
}
