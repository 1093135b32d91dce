namespace Pellora.Testing;

/// <summary>Settings of the local services that many tests start with.</summary>
public static class LocalSettings
{
    /// <summary>The popups and offers that ship with the game are on.</summary>
    public static object Campaigns { get; } = new { liveOps = new { campaigns = true } };

    /// <summary>These switches of the boot-up record are changed, as in <c>new { hasAvatars = false }</c>.</summary>
    public static object Switches(object gameBootupConfig) => new { bootup = new { overrides = new { gameBootupConfig } } };

    public static object Sponsor(bool enabled) => Switches(new { sponsors = new { cashapp = new { enabled } } });

    /// <summary>The requests whose path contains the text have a fault, such as <c>new { status = 500 }</c>.</summary>
    public static object Fault(string path, object fault) => new { paths = new Dictionary<string, object> { [path] = fault } };

    /// <summary>This text arrives in place of the replies of these paths.</summary>
    public static object Garbled(string body, params string[] paths) => new { paths = paths.ToDictionary(path => path, _ => new { body }) };
}
