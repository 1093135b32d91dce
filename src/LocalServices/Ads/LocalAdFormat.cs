/*
 * Simulates loading and showing ads of one format, with outcomes reported through events. Load
 * puts an ad into its unit, and Show takes it out again and plays it on an AdScreen, so each
 * showing needs a load of its own. Both post their work, and settings are read when that work
 * runs.
 */
using System.Globalization;

namespace Pellora.LocalServices.Ads;

/// <summary>The local network's ads of one format. It fills any unit it is asked for, at a price drawn for each ad.</summary>
internal sealed class LocalAdFormat(LocalCloud cloud, bool isRewarded) : IAdFormat
{
    /// <summary>Every unit asked for so far, with its ad while one is loaded.</summary>
    private readonly Dictionary<string, AdInfo?> _units = [];

    public event Action<string, AdInfo>? Loaded;
    public event Action<string, AdError>? LoadFailed;
    public event Action<string, AdInfo>? Displayed;
    public event Action<string, AdError>? DisplayFailed;
    public event Action<string, AdInfo>? Clicked;
    public event Action<string, AdInfo>? RevenuePaid;
    public event Action<string, AdInfo>? RewardReceived;
    public event Action<string, AdInfo>? Hidden;

    public string Name => isRewarded ? "Rewarded" : "Interstitial";

    public List<(string Placement, string Creative)> Shown { get; } = [];

    /// <summary>
    /// A loaded unit with revenue 0.012 reads "Ready, $0.012"; one that failed to load or has used
    /// its ad reads "No ad".
    /// </summary>
    public IEnumerable<(string AdUnitId, string State)> States =>
        _units.Select(unit => (unit.Key, unit.Value?.Revenue.ToString("'Ready, $'0.000", CultureInfo.InvariantCulture) ?? "No ad"));

    private AdSettings Settings => cloud.Settings.Get<AdSettings>();

    public bool IsReady(string adUnitId) => _units.GetValueOrDefault(adUnitId) is not null;

    public void Load(string adUnitId) => App.Post(() =>
    {
        if (cloud.IsOffline || Settings.FailLoad)
        {
            // A failed load also discards an ad the unit already held.
            _units[adUnitId] = null;
            LoadFailed?.Invoke(adUnitId, new(cloud.IsOffline ? AdErrorCode.NoNetwork : AdErrorCode.NoFill, "There is no ad to be had."));
            return;
        }

        var ad = new AdInfo(adUnitId, "House ads", "", App.Random.Next(5, isRewarded ? 30 : 15) / 1000.0);
        _units[adUnitId] = ad;
        Loaded?.Invoke(adUnitId, ad);
    });

    public void Show(string adUnitId, string placement)
    {
        var ad = _units.GetValueOrDefault(adUnitId);
        // The ad is taken at once, not in the posted work, so IsReady turns false immediately and
        // a second Show without a new load ends in AdNotReady. A simulated display failure uses up
        // the ad as well.
        _units[adUnitId] = null;
        App.Post(() =>
        {
            if (ad is null)
                DisplayFailed?.Invoke(adUnitId, new(AdErrorCode.AdNotReady, "The unit has no ad loaded."));
            else if (Settings.FailDisplay)
                DisplayFailed?.Invoke(adUnitId, new(AdErrorCode.AdDisplayFailed, "The ad could not be played."));
            else
                Play(adUnitId, ad with { Placement = placement });
        });
    }

    private void Play(string adUnitId, AdInfo ad)
    {
        var creatives = Seed.Load<AdCreative[]>("Ads/creatives");
        var creative = App.Random.Pick(creatives);
        Shown.Add((ad.Placement, creative.Title));

        var screen = new AdScreen(creative, Settings.Seconds, isRewarded);
        // The handlers keep this ad, so their events still describe it if the unit has been loaded
        // again meanwhile.
        screen.Clicked += () => Clicked?.Invoke(adUnitId, ad);
        screen.Closed += wasWatchedOut =>
        {
            // The reward is raised before Hidden, so a listener that settles the outcome on Hidden
            // already knows of it. An ad closed early raises Hidden alone.
            if (isRewarded && wasWatchedOut)
                RewardReceived?.Invoke(adUnitId, ad);
            Hidden?.Invoke(adUnitId, ad);
        };
        screen.Open();
        Displayed?.Invoke(adUnitId, ad);
        RevenuePaid?.Invoke(adUnitId, ad);
    }
}
