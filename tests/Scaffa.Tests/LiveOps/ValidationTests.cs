/*
 * Checks how authored JSON documents are read and which faults validation reports. Most tests load
 * a small document through LiveOpsApp and compare the full message list, so wording, order and
 * absence of extra messages all matter. Two kinds of failure are kept apart: an unreadable
 * document is skipped and logged in Errors, while a readable but faulty one is loaded and
 * describes its faults through IsValid.
 */
namespace Scaffa.Tests;

public sealed class ValidationTests
{
    /// <summary>
    /// A constant because attribute arguments must be compile-time values; one row below joins it
    /// to itself to put two countdowns in a popup.
    /// </summary>
    private const string Countdown = """{ "kind": "OfferCountdownTextElement", "text": "x" }""";

    // The kinds are listed by hand, so that start-up need not search the assembly; a kind left out could not be published.
    [Fact]
    public void Every_kind_of_document_is_listed_once() => Assert.Equal(
        typeof(LiveOpsKit.Models.Main).Assembly.GetExportedTypes()
            .Where(type => type.IsSubclassOf(typeof(LiveOpsDocument)) && !type.IsAbstract).Select(type => type.Name).Order(),
        LiveOpsKit.Models.Main.DocumentKinds.Select(type => type.Name).Order());

    [Fact]
    public void Every_seeded_campaign_is_valid_and_between_them_they_use_every_placement_that_is_raised()
    {
        using var app = new LiveOpsApp(campaigns: true);
        var offers = app.Service.OffersTracking;
        ILiveOpsCampaign[] campaigns = [.. app.Popups, .. offers.AllStartingOffers, .. offers.AllSpecialOffers];

        // A skipped document would be absent from the lists above and so escape the validity
        // check; an empty error log rules that out.
        Assert.Empty(app.Errors);
        Assert.All(campaigns, campaign => Assert.Empty(campaign.IsValid().Messages));
        var placements = app.Popups.SelectMany(popup => popup.PopupLogic).OfType<ILiveOpsPopupPlacementLogic>();
        // Counts distinct locations over popups only, so several popups sharing one placement
        // count once. Seeding a popup at a new location, or removing the last one at a location,
        // changes this number.
        Assert.Equal(7, placements.DistinctBy(at => at.PlacementLocation).Count());
    }

    /// <summary>
    /// Each row gives the elements, then every message expected, in element order. A reference to
    /// "missing" is dropped from a list, so rewardItems ends up empty and is reported as having no
    /// rewards. A single object is accepted where a list is expected, as the font size row shows.
    /// Two countdowns yield one message, not two.
    /// </summary>
    [Theory]
    [InlineData("""{ "kind": "ButtonLargeElement", "width": -1, "@buttonAction": "missing" }""",
        "Button Large Element: Width is less than zero", "Button Large Element: Label is empty",
        "Button Large Element: Button action is null")]
    [InlineData("""{ "kind": "ImageElement", "height": -1, "image": "missing" }""",
        "Image Element: Height is less than zero", "Image Element: Tap action is null", "Image Element: Image sprite hasn't loaded")]
    [InlineData("""{ "kind": "OfferRewardsElement", "@rewardItems": ["missing"] }""", "Offer Rewards Element: No offer rewards added")]
    [InlineData("""{ "kind": "OfferRewardsElement", "@rewardItems": { "kind": "RewardItem", "fontSize": -2, "image": "spark" } }""",
        "Offer Reward Item: Font size is less than zero")]
    [InlineData("""{ "kind": "ProgressBarElement", "duration": -1 }, { "kind": "TextElement" }""",
        "Progress Bar Element: Duration is less than zero", "Text Element: Text is empty")]
    [InlineData(Countdown + "," + Countdown, "Popup top elements cannot contain an OfferCountdownTextElement")]
    public void Broken_elements_are_named_in_order(string elements, params string[] messages)
    {
        using var app = new LiveOpsApp(LiveOpsApp.Popup("p", elements: elements));
        Assert.Equal(messages, app.Popups[0].IsValid().Messages);
    }

    /// <summary>
    /// Placement 0 still counts as placement logic, so its row reports an invalid location and not
    /// a lack of placement. In "3,,5" the empty middle entry is not a number, whereas the space in
    /// "3, 5" is accepted. The last row expects no messages: its unresolved "missing" reference
    /// adds none.
    /// </summary>
    [Theory]
    [InlineData("\"only-once\"", "Popup does not contain placement location logic")]
    [InlineData("""{ "kind": "PopupPlacementLogic", "placement": 0 }""", "Popup Placeholder Logic: Invalid popup placement location")]
    [InlineData(LiveOpsApp.Placed + """, { "kind": "DuelResultLogic", "duelResult": 9 }""", "Duel Result Logic: Invalid duel result type")]
    [InlineData(LiveOpsApp.Placed + """, { "kind": "FrequencyTotalDuelsLogic", "duelsFrequency": "3,,5" }""",
        "Frequency Total Duels Logic: Sequence contains something other than numbers")]
    [InlineData(LiveOpsApp.Placed + """, "missing", { "kind": "FrequencySessionDuelsLogic", "duelsFrequency": "3, 5" }""")]
    public void Broken_logic_is_named(string logic, params string[] messages)
    {
        using var app = new LiveOpsApp(LiveOpsApp.Popup("p", logic));
        Assert.Equal(messages, app.Popups[0].IsValid().Messages);
    }

    [Theory]
    [InlineData("""{ "kind": "IapPurchaseAction", "productType": 1 }""", "Iap Purchase Action: Product Id is empty",
        "Iap Purchase Action: Invalid product type", "Iap Purchase Action: Label price placeholder is empty")]
    [InlineData("""{ "kind": "PanelOpenAction", "panelType": 42 }""", "Panel Open Action: Invalid panel type")]
    [InlineData("""{ "kind": "UrlOpenAction" }""", "Url Open Action: Url is empty")]
    [InlineData("""{ "kind": "DiscordOpenAction" }""", "DiscordUrl Open Action: DiscordUrl is empty")]
    public void A_broken_action_names_its_faults_but_leaves_its_popup_valid(string action, params string[] messages)
    {
        using var app = new LiveOpsApp(
            LiveOpsApp.Popup("p", elements: $$"""{ "kind": "ButtonLargeElement", "label": "Go", "@buttonAction": {{action}} }"""));

        var button = Assert.IsAssignableFrom<ILiveOpsButtonLargeElement>(app.Popups[0].PopupContents?.TopElements[0]);
        // Action rules are not part of the popup's own validation, so the test runs them itself.
        // Each rule is a delegate that produces a result when called, and passing results are
        // filtered out before comparing.
        var results = button.ButtonAction?.ValidationRules().Select(rule => rule()) ?? [];
        Assert.Equal(messages, results.Where(result => result.Failed).Select(result => result.Message));
        Assert.True(app.Popups[0].IsValid().Valid);
    }

    [Fact]
    public void An_offer_lists_its_own_faults_before_those_of_its_parts()
    {
        // Nearly everything is left out, so one load shows the whole order: the offer's own
        // fields, its popup contents and placement, then the store offer and the floating button.
        // Validation gathers all seven messages instead of stopping at the first.
        using var app = new LiveOpsApp("""
            "o": { "kind": "StartingOffer", "@storeOffer": { "kind": "StoreOffer" }, "@floatingButton": { "kind": "FloatingButton" } }
            """);

        Assert.Equal(
            [
                "Starting offer campaignId is empty", "Starting offer productId is empty",
                "Starting offer duration is less than or equal to zero", "Popup contents not defined",
                "Popup does not contain placement location logic", "Store Offer: No offer rewards added",
                "Offer Floating Button: Image sprite hasn't loaded",
            ],
            app.Service.OffersTracking.AllStartingOffers[0].IsValid().Messages);
    }

    [Theory]
    [InlineData("\"enabled\": \"yes\"", "enabled")]
    [InlineData("\"colour\": 1", "colour")]
    [InlineData("\"@condition\": \"anonymous\"", "@condition")]
    [InlineData("\"conditions\": \"anonymous\"", "conditions")]
    public void An_unreadable_document_is_skipped_with_its_key_and_the_rest_stay(string field, string key)
    {
        using var app = new LiveOpsApp($$""" "bad": { "kind": "InterstitialPopup", {{field}} }, """ + LiveOpsApp.Popup("good"));

        Assert.Equal(["good"], app.ActiveIds);
        // The inner Single also proves that one bad document logs exactly one error.
        Assert.Contains($"\"bad\" is skipped: the key \"{key}\"", Assert.Single(app.Errors));
    }

    [Fact]
    public void Authored_values_are_brought_into_range()
    {
        using var app = new LiveOpsApp("""
            "p": { "kind": "InterstitialPopup", "@popupContents": { "kind": "PopupContents", "bottomPercent": 150,
              "topPadding": "1px 2px 3px 4px",
              "@topElements": [{ "kind": "TextElement", "text": "a\\nb" }, "missing",
                { "kind": "ParticleSystemElement", "tileCountY": 3 }] } }
            """);

        var contents = Assert.IsAssignableFrom<ILiveOpsPopupContents>(app.Popups[0].PopupContents);
        // 150 is brought down to 1. Padding is read in the order top, right, bottom, left, so "1px
        // 2px 3px 4px" gives Left 4.
        Assert.Equal((1, new Insets(Left: 4, Top: 1, Right: 2, Bottom: 3)), (contents.BottomPercent, contents.TopPadding));
        // After JSON decoding the text still holds a backslash and an n; loading turns that pair
        // into a real line break.
        Assert.Equal("a\nb", ((ILiveOpsTextElement)contents.TopElements[0]).Text);
        // The unresolved "missing" entry is dropped, so the third authored element sits at index
        // 1. The omitted horizontal tile count becomes 1.
        Assert.Equal((1, 3), ((ILiveOpsParticleSystemElement)contents.TopElements[1]).TextureTile);
        Assert.Contains("LiveOpsKit element type not handled", app.Errors.First());
    }
}
