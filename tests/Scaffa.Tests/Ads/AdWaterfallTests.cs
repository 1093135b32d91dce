/*
 * Tests how RewardedAdSupplier picks, loads and reports ads across three price tiers. Waterfall is
 * both the running app and the ad format handed to the supplier, so the supplier's calls to Load
 * and Show land in the test's own lists. A load stays pending until the test calls Fill, unless it
 * is for FailingUnit, whose failure is posted. Results travel back through the format's events,
 * and the tests then read the shown unit, the load times, the logged events or the callbacks.
 */
using Pellora.LocalServices.Reports;
using Scaffa.Ads;

namespace Scaffa.Tests;

public sealed class AdWaterfallTests
{
    /// <summary>
    /// The first row has the medium tier paying more; the second is a tie, which goes to the high
    /// tier. The larger revenue is 0.015 in both, which is why the expected value below is fixed.
    /// </summary>
    [Theory]
    [InlineData(0.010, 0.015, "med")]
    [InlineData(0.015, 0.015, "high")]
    public void The_loaded_unit_that_earns_most_is_shown(double high, double medium, string shown)
    {
        using var ads = new Waterfall();
        // The medium unit is filled first, so in the tie the high one wins despite arriving later.
        ads.Fill("med", medium);
        ads.Fill("high", high);

        ads.Supplier.ShowRewardedAd("shop", null, null);
        Assert.Equal(shown, ads.Showing);
        // The low tier was never filled and is reported as -1. Only Displayed is raised by this
        // fake, so the impression has to be logged from that and not from RevenuePaid.
        Assert.Equal(
            FormattableString.Invariant(
                $"ad_platform=fake,ad_source=net,ad_unit_name={shown},ad_format=rewarded,placement=shop,currency=USD,value=0.015,") +
            FormattableString.Invariant($"session_count=0,tier_low=-1,tier_med={medium},tier_high={high}"),
            Assert.Single(ads.Events("ad_impression")));
    }

    [Fact]
    public void Tiers_load_three_seconds_apart_and_a_failing_one_backs_off_to_128_seconds()
    {
        using var ads = new Waterfall { FailingUnit = "high" };
        ads.Wait(400);

        // These two neither fill nor fail, so each is loaded just once, three seconds after the
        // tier before it.
        Assert.Equal([("med", 3), ("low", 6)], ads.Loads.Where(load => load.Unit != "high"));
        // The gaps are 2, 4, 8, 16, 32, 64, 128 and 128 seconds: doubling up to the cap, then
        // constant. The next load would come at 510, beyond the 400 waited.
        Assert.Equal([0, 2, 6, 14, 30, 62, 126, 254, 382], ads.Loads.Where(load => load.Unit == "high").Select(load => load.Second));
        // Only the high unit fails, so index 2 is its third failure, from the load at second 6.
        Assert.Contains("retry_attempt=2,error_code=NoFill", ads.Events("ad_load_failed")[2]);
    }

    [Fact]
    public void The_caller_hears_of_an_ad_that_is_missing_or_cannot_be_shown_and_the_unit_loads_again()
    {
        using var ads = new Waterfall { FailsToDisplay = true };
        var heard = new List<string>();
        ads.Supplier.OnRewardedAdAvailabilityChanged += available => heard.Add($"Ready {available}");
        // Nothing is filled yet, so the caller gets an error that still names its placement.
        ads.Supplier.ShowRewardedAd("shop", (type, placement) => heard.Add($"{type} {placement}"), null);

        ads.Fill("high", 0.01);
        ads.Supplier.ShowRewardedAd("shop", (type, placement) => heard.Add($"{type} {placement}"), null);

        // The failed display reports its error without a placement, and before availability drops
        // to false.
        Assert.Equal(["Error shop", "Ready True", "Error ", "Ready False"], heard);
        // One load comes from setting up and one from the failed display. The test never waits, so
        // the second is asked for at once, without a back-off.
        Assert.Equal(2, ads.Loads.Count(load => load.Unit == "high"));
    }

    /// <summary>A rewarded supplier over an SDK that does only what the test tells it to.</summary>
    private sealed class Waterfall : TestApp, IAdFormat
    {
        /// <summary>
        /// Holds the ads filled and not yet shown; Fill adds to it and Show takes away.
        /// </summary>
        private readonly Dictionary<string, AdInfo> _ready = [];

        public Waterfall()
        {
            Application.Register<IAnalyticsService>(new LocalAnalytics());
            Supplier = new RewardedAdSupplier(this, "fake", hasWaterfall: true);
            Supplier.LoadAdUnits(
                [new("high", AdWaterfallTier.TierHigh), new("med", AdWaterfallTier.TierMed), new("low", AdWaterfallTier.TierLow)]);
        }

        public event Action<string, AdInfo>? Loaded;
        public event Action<string, AdError>? LoadFailed;
        public event Action<string, AdInfo>? Displayed;
        public event Action<string, AdError>? DisplayFailed;
        /// <summary>
        /// Empty accessors accept the supplier's subscription and drop it, so these four events are
        /// never raised.
        /// </summary>
        public event Action<string, AdInfo>? Clicked { add { } remove { } }
        public event Action<string, AdInfo>? RevenuePaid { add { } remove { } }
        public event Action<string, AdInfo>? RewardReceived { add { } remove { } }
        public event Action<string, AdInfo>? Hidden { add { } remove { } }

        public RewardedAdSupplier Supplier { get; }
        public string? FailingUnit { get; init; }
        public bool FailsToDisplay { get; init; }
        public string? Showing { get; private set; }
        public List<(string Unit, int Second)> Loads { get; } = [];

        /// <summary>
        /// The ad is stored while the arguments are evaluated, before any handler runs, so IsReady
        /// is already true inside them. With no subscriber the whole call is skipped and nothing is
        /// stored.
        /// </summary>
        public void Fill(string unit, double revenue) => Loaded?.Invoke(unit, _ready[unit] = new AdInfo(unit, "net", "", revenue));

        public bool IsReady(string adUnitId) => _ready.ContainsKey(adUnitId);

        public void Load(string adUnitId)
        {
            Loads.Add((adUnitId, (int)Math.Round(App.Clock.UnscaledTime)));
            // Posting makes the failure arrive after Load has returned instead of inside the
            // supplier's own call.
            App.Post(() =>
            {
                if (adUnitId == FailingUnit)
                    LoadFailed?.Invoke(adUnitId, new AdError(AdErrorCode.NoFill, ""));
            });
        }

        public void Show(string adUnitId, string placement)
        {
            Showing = adUnitId;
            var ad = _ready[adUnitId];
            // Taken out before the events are raised, so a handler that asks IsReady finds the
            // unit spent. Showing a unit that was not filled throws at the lookup above.
            _ready.Remove(adUnitId);
            if (FailsToDisplay)
                DisplayFailed?.Invoke(adUnitId, new AdError(AdErrorCode.AdDisplayFailed, ""));
            else
                Displayed?.Invoke(adUnitId, ad with { Placement = placement });
        }
    }
}
