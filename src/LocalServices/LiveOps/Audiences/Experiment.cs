namespace Pellora.LocalServices.LiveOps;

/// <summary>A test, named by its id, that puts each player into one of its variants for good.</summary>
internal sealed class Experiment : LiveOpsDocument
{
    public IReadOnlyList<string> Variants { get; set; } = [];
    public LiveOpsDate? Until { get; init; }

    public bool HasEnded => Until?.UnixSeconds <= App.Clock.UnixMilliseconds / 1000;
}
