namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>Puts the player into a variant of an A/B test by hand.</summary>
public sealed class LiveOpsAssignAbTestController(KelvoCore core)
{
    private readonly PublishSubject<VoidObject> _testAssigned = new();

    public IObservable<VoidObject> TestAssignedTrigger => _testAssigned;

    public void AssignAbTest(string testName, string testVariant)
    {
        if (core.LiveOpsService.AssignABTestManually(testName, testVariant))
            _testAssigned.Emit();
    }
}
