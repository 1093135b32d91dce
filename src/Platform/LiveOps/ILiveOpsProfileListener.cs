namespace Pellora.Platform;

/// <summary>Receives what happens to the player's live-ops profile.</summary>
public interface ILiveOpsProfileListener
{
    /// <summary>From now on the profile's documents can be loaded.</summary>
    void ProfilesInitialized();

    /// <summary>The device and the cloud hold different profiles.</summary>
    void ProfileConflict();

    void SegmentUpdated(SegmentInfo segment);
    void AbTestStarted(AbTestInfo test);
    void AbTestEnded(AbTestInfo test);
}
