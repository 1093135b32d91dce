/*
 * Checks the rules of the avatar data without any screens. Inventories are parsed from small JSON
 * snapshots, and viewed state goes through UserPrefs so that it can be read again after a restart.
 * The time, odds and collection tests pin down boundaries: where a value is cut, when an item
 * stops being new, and which names are recognised.
 */
namespace Zarvo.Kelvo.Tests;

public sealed class AvatarModelTests
{
    [Fact]
    public void The_inventory_drops_incomplete_items()
    {
        using var app = new TestApp();
        // Body b has a hat with an empty id and palette c has no colours, so both are dropped. The
        // missing screens key gives an empty list.
        var inventory = new AvatarInventoryData(Snapshot.Of($$"""
            { "bodies": { "a": {{Body("whole", "hat")}}, "b": {{Body("hatless", "")}} },
            "colorPalettes": { "c": { "id": "c", "rarity": "rare" } } }
            """));

        Assert.Equal(["whole"], inventory.Bodies.Select(body => body.Id));
        Assert.Empty(inventory.Screens);
        Assert.Empty(inventory.ColorPalettes);

        static string Body(string id, string hat) => $$"""
            { "id": "{{id}}", "rarity": "rare", "components": { "arms": { "id": "a" }, "ears": { "id": "e" }, "hat": { "id": "{{hat}}" },
            "head": { "id": "h" }, "headAccessory": { "id": "x" }, "torso": { "id": "t" } } }
            """;
    }

    [Fact]
    public void Items_are_new_for_24_hours_and_offers_end_on_the_whole_second()
    {
        var second = TimeUtility.FromUnixTime(1_700_000_000);
        // Times in milliseconds are cut to the second: the 999 is ignored, so 24 hours later to
        // the tick the item is no longer new. The offer below ends 900 ms before its written time
        // for the same reason.
        var item = new ScreenMetadata { CreatedAt = 1_700_000_000_999 };

        Assert.True(item.IsCreatedNew(second.AddHours(24).AddTicks(-1)));
        Assert.False(item.IsCreatedNew(second.AddHours(24)));
        Assert.False(AvatarTime.HasExpired(second.AddTicks(-1), 1_700_000_000_900));
        Assert.True(AvatarTime.HasExpired(second, 1_700_000_000_900));
        // The largest possible time must not overflow when it is converted or has a day added.
        Assert.True(new ScreenMetadata { CreatedAt = long.MaxValue }.IsCreatedNew(second));
    }

    [Fact]
    public void A_category_stays_viewed_across_launches_until_it_changes()
    {
        using var app = new TestApp();
        var hashes = new AvatarHashData(new UserPrefs());
        hashes.RefreshHashes(Screens("a", "b"), null);
        hashes.SetHashTypeViewed(AvatarHashData.HashType.Screen);
        app.Restart();

        hashes = new AvatarHashData(new UserPrefs());
        List<bool> viewed = [];
        hashes.RefreshHashes(Screens("a", "b"), null);
        hashes.ScreenHashes.Subscribe(state => viewed.Add(state.HashesMatch));
        hashes.RefreshHashes(Screens("a", "b", "c"), null);
        // "screens" is not a name the hashes know, so the call changes nothing and no third value
        // reaches the list.
        hashes.SetHashTypeViewed("screens");

        Assert.Equal([true, false], viewed);
    }

    /// <summary>
    /// Percentages are cut after two decimals. As a double, 0.57 times 100 is slightly below 57,
    /// which gives 56.99, and 0.009 percent shows as 0.00.
    /// </summary>
    [Theory]
    [InlineData(0.00009, "0.00%")]
    [InlineData(0.57, "56.99%")]
    [InlineData(1, "100.00%")]
    public void Published_odds_are_never_rounded_up(double chance, string text) =>
        Assert.Equal(text, AvatarRulesOdds.DoublePercentage(chance));

    [Fact]
    public void The_robots_are_the_only_collection_and_hold_both_placeholder_faces()
    {
        using var app = new TestApp();

        var robots = Assert.IsType<AvatarCollectionData>(AvatarCollections.Instance.CollectionForType("robot"));

        Assert.NotNull(ScreenMetadata.DefaultNullMetadata.Screen(robots)?.DetailLayer?.LayerSprite);
        Assert.NotNull(ScreenMetadata.GenericSpinMetadata.Screen(robots)?.DetailLayer?.LayerSprite);
        Assert.Empty(app.Logs);
        // Names are matched by case, so a capital letter finds no collection.
        Assert.Null(AvatarCollections.Instance.CollectionForType("Robot"));
    }

    private static AvatarInventoryData Screens(params string[] ids) =>
        new(Snapshot.Of($$"""{ "screens": { {{string.Join(", ", ids.Select(id => $$""" "{{id}}": { "id": "{{id}}", "rarity": "common" }"""))}} } }"""));
}
