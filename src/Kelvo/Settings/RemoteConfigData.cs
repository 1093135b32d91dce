namespace Zarvo.Kelvo.Settings;

/// <summary>The remote values that hold until the service has said otherwise.</summary>
public static class RemoteConfigData
{
    public static Dictionary<string, string> CreateDefaults() => new() { ["notifications_ask_location"] = "kelvo_first_open" };
}
