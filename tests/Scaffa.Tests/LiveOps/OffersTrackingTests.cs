/*
 * Follows which offer is current as accounts age, purchases come in and time passes. Offer and
 * Special build the documents, and each test starts a LiveOpsApp with them and watches
 * OffersTracking, mostly by collecting the campaign ids that CurrentOffer publishes. Time is moved
 * by a skip of whole hours and then a wait of 61 seconds, which lets the tracking notice an ending
 * without being told to refresh.
 */
namespace Scaffa.Tests;

public sealed class OffersTrackingTests
{
    /// <summary>
    /// The id is also the product id, and the campaign id unless one is given, so two offers can
    /// share a campaign and still be told apart by product.
    /// </summary>
    private static string Offer(string id, string fields, string? campaign = null) => $$"""
        "{{id}}": { {{fields}}, "campaignId": "{{campaign ?? id}}", "productId": "{{id}}", "enabled": true, "@logic": {{LiveOpsApp.Placed}},
          "@popupContents": { "kind": "PopupContents" }, "@floatingButton": { "kind": "FloatingButton", "image": "spark" },
          "@storeOffer": { "kind": "StoreOffer", "@offerRewards": { "kind": "RewardItem", "image": "spark" } } },
        """;

    private static string Special(string id, string starts, string ends, string? campaign = null) =>
        Offer(id, $""" "kind": "SpecialOffer", "offerStarts": "{starts}", "offerEnds": "{ends}" """, campaign);

    [Fact]
    public void The_starting_offer_needs_a_young_account_that_has_not_bought_it()
    {
        using var app = new LiveOpsApp(
            Offer("start", """ "kind": "StartingOffer", "duration": 48 """) + Special("sale", "today", "today+9d"));
        var offers = app.Service.OffersTracking;
        var seen = new List<string?>();
        // Subscribing reports the current value at once, which is why "sale" heads the list before
        // any refresh.
        offers.CurrentOffer.Subscribe(offer => seen.Add(offer?.CampaignId));

        // An account 47 hours old has one hour left of the 48 that the starting offer lasts, so
        // that offer displaces the sale.
        offers.RefreshOffersForAccountAge(App.Clock.UtcNow.AddHours(-47));
        Assert.Equal(TimeSpan.FromHours(1), offers.TimeRemaining(App.Clock.UtcNow, offers.CurrentOffer.Value));
        offers.RefreshOffersForPurchasedProducts(["other"]);
        offers.RefreshOffersForPurchasedProducts(["start"]);
        // Each call replaces the purchases known before: the empty list brings the starting offer
        // back, while "other" above changed nothing.
        offers.RefreshOffersForPurchasedProducts([]);
        app.SkipTime(TimeSpan.FromHours(1));
        app.Wait(61);

        Assert.Equal(["sale", "start", "sale", "start", "sale"], seen);
    }

    [Fact]
    public void Special_offers_take_turns_by_their_start_and_leave_when_they_end()
    {
        // "late" is listed first, yet "early" has the earlier start and leads. The clock passes
        // the start of "unborn" during the test, but it is not expected to become current.
        using var app = new LiveOpsApp(
            Special("late", "now-1h", "now+2h") + Special("early", "now-2h", "now+1h") + Special("unborn", "now+1m", "now+9d"));
        var offers = app.Service.OffersTracking;
        var seen = new List<string?>();
        offers.CurrentOffer.Subscribe(offer => seen.Add(offer?.CampaignId));

        // When the predicate refuses, no popup is made and the floating button stays unset; it
        // takes the offer's id once a popup has been created.
        Assert.Null(offers.TryCreateOfferPopup(_ => false));
        Assert.Equal("", offers.ActiveFloatingButtonId.Value);
        Assert.NotNull(offers.TryCreateOfferPopup(_ => true));
        Assert.Equal("early", offers.ActiveFloatingButtonId.Value);
        // The first pass ends "early" and the second "late", after which null is published.
        for (var hour = 0; hour < 2; hour++)
        {
            app.SkipTime(TimeSpan.FromHours(1));
            app.Wait(61);
        }

        Assert.Equal(["early", "late", null], seen);
    }

    [Fact]
    public void An_offer_that_ends_gives_way_to_a_running_one_of_the_same_campaign()
    {
        using var app = new LiveOpsApp(Special("late", "now-1h", "now+2h", "sale") + Special("early", "now-2h", "now+1h", "sale"));
        var offers = app.Service.OffersTracking;
        // Both offers have the campaign "sale", so only the product id shows which one is current.
        Assert.Equal("early", offers.CurrentOffer.Value?.ProductId);

        app.SkipTime(TimeSpan.FromHours(1));
        app.Wait(61);

        Assert.Equal("late", offers.CurrentOffer.Value?.ProductId);
        // "late" has almost an hour left here; time counted from the ended offer would not be
        // above zero.
        Assert.True(offers.TimeRemaining(App.Clock.UtcNow, offers.CurrentOffer.Value) > TimeSpan.Zero);
    }
}
