namespace Scaffa.LiveOps;

/// <summary>Turns what happens to the live-ops profile into analytics events, and says when the profile can be loaded.</summary>
public sealed class LiveOpsSmartObjectListener : ILiveOpsProfileListener
{
    public PublishSubject<VoidObject> SmartObjectsReadyTrigger { get; } = new();

    public void ProfilesInitialized() => SmartObjectsReadyTrigger.Emit();

    public void ProfileConflict() => App.Get<ILiveOpsKit>().ResolveConflictKeepingCloud();

    public void SegmentUpdated(SegmentInfo segment) =>
        KelvoAnalytics.LogEvent("liveops_segment_updated", [new("segment_name", segment.Name), new("is_in", segment.IsIn)]);

    public void AbTestStarted(AbTestInfo test) =>
        KelvoAnalytics.LogEvent("liveops_ab_test_started", [new("ab_test_name", test.Test.Name), new("variant", test.Variant)]);

    public void AbTestEnded(AbTestInfo test) => KelvoAnalytics.LogEvent("liveops_ab_test_ended", "ab_test_name", test.Test.Name);
}
