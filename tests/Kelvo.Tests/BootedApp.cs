namespace Zarvo.Kelvo.Tests;

/// <summary>The local services, and an SDK that has made its boot-up check against a record with these overrides.</summary>
internal sealed class BootedApp : LocalCloudApp
{
    public BootedApp(string overrides) : base($$"""{ "bootup": { "overrides": {{overrides}} } }""") =>
        MustUpdate = Await(KelvoSDK.Instance.Services.BootupAppChecker.PerformBootupChecks());

    public bool MustUpdate { get; }
}
