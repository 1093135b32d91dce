using System.ComponentModel.DataAnnotations;

namespace Pellora.LocalServices.Ads;

/// <summary>How the ad network behaves.</summary>
[SettingsSection("ads")]
public sealed record AdSettings
{
    public bool InConsentRegion { get; init; }

    [Range(0, 120)]
    public int Seconds { get; init; } = 5;

    public bool FailLoad { get; init; }

    public bool FailDisplay { get; init; }
}
