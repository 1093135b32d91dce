/*
 * Sets the local ad network's consent region, ad length and simulated failures; an ad may last 0
 * to 120 seconds.
 */
namespace Pellora.LocalServices.Ads;

/// <summary>How the ad network behaves.</summary>
public sealed record AdSettings : ICheckedSettings
{
    public bool InConsentRegion { get; init; }

    public int Seconds { get; set; } = 5;

    public bool FailLoad { get; init; }

    public bool FailDisplay { get; init; }

    IEnumerable<SettingsProblem> ICheckedSettings.Problems() => SettingsProblem.Range(nameof(Seconds), Seconds, 0, 120);
}
