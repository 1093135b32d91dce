namespace Pellora.Platform;

/// <summary>Follows the conditions of the documents of one kind.</summary>
public interface IConditionListener<in T>
{
    void ConditionPassed(T document);
    void ConditionFailed(T document);
}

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
