namespace Zarvo.Kelvo.Core;

/// <summary>One work; it counts for the indicator only after its <paramref name="AffectionDate"/>.</summary>
public readonly record struct RunningWork(
    string WorkId, string? WorkLabel, DateTime AffectionDate, bool BlockInput, DateTime? EstimatedCompleteDate)
{
    public string? MakeWorkLabel(DateTime now) =>
        EstimatedCompleteDate is { } end ? $"{WorkLabel}\n{Math.Max(0, (long)(end - now).TotalSeconds)}s" : WorkLabel;
}
