namespace Pellora.LocalServices.Devices;

/// <summary>The values of the remote configuration.</summary>
public sealed record RemoteConfigSettings
{
    public Dictionary<string, string> Values { get; set; } = [];
}
