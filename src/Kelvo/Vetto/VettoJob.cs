namespace Zarvo.Kelvo.Vetto;

/// <summary>One question about a picture, and what became of it.</summary>
public abstract class VettoJob
{
    public required string Identifier { get; init; }
    public required string MediaUrl { get; init; }
    public required string Description { get; init; }
    public DateTime ExpiresIn { get; init; }
    public DateTime JobStarted { get; set; }
    public DateTime JobFinished { get; set; }

    /// <summary>Why the job was skipped; empty if it was not.</summary>
    public string Error { get; set; } = "";
}
