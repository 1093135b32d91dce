namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>The cells of a reel. Positions count upwards from the rest line, the middle of the reel's window.</summary>
public sealed record SlotReelConstructionData(
    int ItemsAboveCount = 3, int ItemsBelowCount = 2, float ItemHeight = 80, float ItemSpacing = 16)
{
    public float Pitch => ItemHeight + ItemSpacing;

    /// <summary>A cell that sinks below this goes back to the top.</summary>
    public float ResetDistance => -Pitch * (ItemsBelowCount + 1);
}

/// <summary>How a reel spins, in seconds and units, and what it lands on.</summary>
public sealed record SlotReelSpinData(
    SpinInventoryMetadata WinningMetadata,
    float StartDelay = 0,
    float WarmupDuration = 0.4f,
    float TopSpeed = 1200,
    float SpinDuration = 1.25f,
    float BounceFreq = 2,
    float BounceDecay = 9,
    float WinDelay = 1);
