/*
 * Drives the running game by taps and waits to check how a player wins, buys and wears robots, and
 * that the choice is kept. Each test launches its own game and disposes of it at the end; all but
 * the first begin with LaunchWithRobot. Balances are changed on the server through Bank, so a test
 * then waits for the screen to catch up. Robots are compared as text made by Ids: Worn reads the
 * state of the service and Portrait reads the picture on screen, so a match shows that the two
 * agree.
 */
using Pellora.LocalServices.Economy;

namespace Pellora.Journeys;

/// <summary>Winning, buying and wearing robots.</summary>
public sealed class AvatarTests
{
    [Fact]
    public void A_new_player_signs_in_and_generates_a_first_robot()
    {
        using var game = GameDriver.Launch();
        game.OpenPanel(ArcadePanelType.AvatarProfile);
        game.Tap("Unlock");
        game.SignInWithGoogle();
        game.Tap("back");
        game.OpenHome();
        game.Tap("edit_profile");
        game.Screenshot("avatars/profile-without-avatar");
        Assert.Equal(["page_avatar_bodies", "page_avatar_account"], game.All<Tab>().Select(tab => tab.Name));
        Assert.False(game.Has("share") || game.Has("Get cubes") || game.Has("avatar_cubes"));

        game.Tap("Generate");
        game.WaitFor("3 free spins left");
        game.Screenshot("avatars/first-generation");
        // During the first generation the header has no live button, so the player cannot leave
        // from there without a robot.
        Assert.DoesNotContain(game.Find<AvatarSlotMachineHeaderComponent>().Descendants(), node => node is Button { IsLive: true });

        game.Tap("spin");
        game.Screenshot("avatars/spinning", after: 2);
        // Two seconds into the spin the counter must still say 3; it drops to 2 later, which the
        // next wait catches.
        Assert.Equal("3 free spins left", Label(game, "spins_remaining"));
        game.WaitFor("2 free spins left");
        game.Screenshot("avatars/first-win");
        Assert.Equal(3, game.All<SlotReelItem>().Count(cell => cell.Descendants().OfType<Pill>().Single().Visible));
        Assert.Equal(Ids(Worn(game)), Ids(Portrait(game)));

        game.Tap("Spin again");
        game.WaitFor("1 free spin left");
        game.Tap("Spin again");
        game.Tap("Finish");
        game.Screenshot("avatars/won-items", after: 2);
        Assert.InRange(game.All<WonItem>().Count(), 3, 9);
        game.Tap("Let’s go");
        game.WaitFor("1 free spin");
        Assert.False(game.All<AvatarSlotMachinePanel>().Any());

        // Read before the restart, so the home pictures are compared with what was worn then and
        // not with whatever was loaded afterwards.
        var robot = Ids(Worn(game));
        game.Restart();
        game.OpenHome();
        game.Screenshot("avatars/home");
        Assert.Contains(game.All<AvatarBodyRenderer>(), picture => Ids(picture.Avatar) == robot);
        game.ScrollTo("generator");
        game.Screenshot("avatars/home-card");
    }

    [Fact]
    public void Without_free_spins_a_spin_costs_cubes_until_they_run_out()
    {
        using var game = GameDriver.LaunchWithRobot();
        // The player starts with 4 free spins and 20 cubes, so this leaves 15 cubes and no spins.
        // The first spin costs 10 and leaves 5, which cannot pay for the second.
        game.Server<Bank>().Debit(game.UserId, cubes: 5, spins: 4);
        game.OpenPanel(ArcadePanelType.AvatarSlotMachine);
        game.WaitUntil(() => game.TextOf("spin") == "Spin 10");
        Assert.Equal(KelvoSwatch.BrandPink, game.Find("spin").Background);

        game.Tap("spin");
        game.WaitFor("These three are in your collection.");
        game.Screenshot("avatars/cube-spin");
        Assert.Equal("5", game.TextOf("avatar_cubes"));
        Assert.Equal("body_1 screen_1 theme_classic", Ids(Worn(game)));

        game.Tap("spin");
        game.Screenshot("avatars/out-of-cubes");
        game.Tap("Go to the store");
        game.Find<StorePanel>();
        // The tap without enough cubes led to the store, so only the paid spin may have been
        // logged.
        Assert.Single(game.Events("avatar_spin"));
    }

    // A part first painted mid-spin holds up a frame, and a new robot passes by the picture many times a second.
    [Fact]
    public void The_slot_machine_paints_every_part_that_can_pass_before_the_reels_turn()
    {
        using var game = GameDriver.LaunchWithRobot();
        game.OpenPanel(ArcadePanelType.AvatarSlotMachine);
        game.Wait(1);
        var portrait = game.Find<AvatarSlotMachinePanel>().Descendants().OfType<AvatarPortrait>().Single(picture => picture.Width == 168);
        var bodyCell = game.All<BodySlotReelItem>().First().Descendants().OfType<AvatarBodyRenderer>().Single();
        var faceCell = game.All<ScreenSlotReelItem>().First().Descendants().OfType<AvatarScreenRenderer>().Single();
        // The pattern both checks that the three lists are there and names them; a null inventory
        // or list ends the test here rather than in a confusing assertion below.
        if (game.Sdk.Services.AvatarService.GeneratedInventory is not ({ } bodies, { } screens, { } palettes))
            throw new InvalidDataException("The shipped content has no catalogue.");

        // Zero means that nothing was left to paint. Bodies and screens are each tried once
        // against a fixed partner, not in every combination, with the first palette for bodies and
        // the last for screens.
        Assert.All(bodies, body => Assert.Equal(0, portrait.PaintAhead(new(body, screens[0], palettes[0]))));
        Assert.All(screens, screen => Assert.Equal(0, portrait.PaintAhead(new(bodies[0], screen, palettes[^1]))));
        Assert.All(bodies, body => Assert.Equal(0, bodyCell.PaintAhead(CombinedMetadata.BodyOnly(body))));
        Assert.All(screens, screen => Assert.False(faceCell.PaintAhead(screen)));
    }

    [Fact]
    public void A_refused_spin_frees_the_counter_and_leaving_twice_closes_one_panel()
    {
        using var game = GameDriver.LaunchWithRobot();
        game.OpenPanel(ArcadePanelType.AvatarProfile);
        game.Tap("4 free spins");

        // The spins are gone by the time that the request arrives.
        game.Configure(new { latencyMs = 500 });
        // With half a second of latency the request is still under way when the debit runs. The
        // refused spin must then give back the button, now with the price of 10 cubes.
        game.Tap("spin");
        game.Server<Bank>().Debit(game.UserId, spins: 4);
        game.WaitUntil(() => game.TextOf("spin") == "Spin 10");

        // The button is kept in a variable so that the second tap goes to the same node, even if
        // its panel is already closing.
        var back = game.Find<AvatarSlotMachineHeaderComponent>().Descendants().OfType<IconButton>().Single();
        game.Tap(back);
        game.Tap(back);
        game.Back();
        game.Wait(2);
        Assert.False(game.All<AvatarSlotMachinePanel>().Any());
        // Two taps and the back key may together close only the slot machine. This tab belongs to
        // the profile below, which must still be open.
        game.Tap("page_avatar_account");
    }

    [Fact]
    public void Tapped_items_are_worn_at_once_stored_with_one_request_and_kept_on_quitting()
    {
        using var game = GameDriver.LaunchWithRobot();
        game.GiveAvatarItems(count: 50);
        game.OpenPanel(ArcadePanelType.AvatarProfile);
        game.Screenshot("avatars/bodies");
        // The first page holds 48 of the 50 bodies; after the tap all 50 are there and the button
        // is gone.
        Assert.Equal(48, game.All<AvatarBodyRadioButton>().Count());
        game.Tap("Show more");
        Assert.Equal((50, false), (game.All<AvatarBodyRadioButton>().Count(), game.Has("Show more")));

        game.Tap("body_12");
        game.Screenshot("avatars/bodies-scrolled");
        game.Tap("page_avatar_screens");
        game.Tap("screen_23");
        game.Screenshot("avatars/screens");
        game.Tap("page_avatar_themes");
        game.Tap("theme_neon");
        game.Screenshot("avatars/themes");
        Assert.Equal("body_12 screen_23 theme_neon", Ids(Portrait(game)));
        game.Tap("page_avatar_bodies");
        // The body list previews each body with the chosen screen and theme, so only the end of
        // the text is the same for all.
        Assert.All(game.All<AvatarBodyRenderer>(), picture => Assert.EndsWith("screen_23 theme_neon", Ids(picture.Avatar)));

        // Counted after the last of three choices. Exactly one more event within seven seconds
        // shows that body, screen and theme go out in one request.
        var posts = game.Events("avatar_set").Count;
        game.Wait(7);
        Assert.Equal(posts + 1, game.Events("avatar_set").Count);

        // There is no wait between this tap and the restart, so the choice has to be stored by
        // quitting itself.
        game.Tap("body_49");
        game.Restart();
        game.AssignLeague();
        game.OpenPanel(ArcadePanelType.League);
        var ownRow = game.All<LeagueLeaderboardPlayerCell>().Last().Descendants();
        Assert.Contains(ownRow.OfType<Label>(), label => label.Text == game.PlayerName);
        Assert.Equal("body_49 screen_23 theme_neon", Ids(ownRow.OfType<AvatarBodyRenderer>().Single().Avatar));
    }

    [Fact]
    public void A_late_reply_does_not_undo_a_newer_choice()
    {
        using var game = GameDriver.LaunchWithRobot();
        game.GiveAvatarItems(count: 3);
        game.OpenPanel(ArcadePanelType.AvatarProfile);
        game.Configure(new { latencyMs = 900 });

        game.Tap("body_2");
        // The second choice must come while the first request is under way. Tapped earlier, both
        // could go out together and no late reply would be tested.
        game.WaitUntil(() => game.Sdk.JobRunner.IsBusy);
        game.Tap("body_3");
        game.WaitUntil(() => !game.Sdk.JobRunner.IsBusy);

        Assert.Equal("body_3", Worn(game).Body?.Id);
    }

    [Fact]
    public void A_choice_that_still_waits_is_dropped_on_signing_out()
    {
        using var game = GameDriver.LaunchWithRobot();
        game.GiveAvatarItems(count: 2);
        game.OpenPanel(ArcadePanelType.AvatarProfile);
        game.Tap("body_2");

        game.Sdk.Core.AuthControl.SignOutUser();
        // Seven seconds is also the wait in which the test of tapped items sees its request go
        // out, so a choice that survived signing out would be counted here.
        game.Wait(7);

        Assert.Single(game.Events("avatar_set"));
    }

    [Fact]
    public void Premium_items_are_bought_after_a_confirmation_and_then_worn()
    {
        using var game = GameDriver.LaunchWithRobot();
        // Together with the 20 cubes from the start this makes 80, which the screen and the theme
        // below use up exactly.
        game.Server<Bank>().Credit(game.UserId, cubes: 60);
        game.OpenPanel(ArcadePanelType.AvatarProfile);

        game.Tap("page_avatar_screens");
        game.Screenshot("avatars/premium-screens");
        TapCheapest<AvatarPremiumScreenButton>(game);
        game.Tap("Cancel");
        // Cancelling must leave the item on sale, or this second tap would find another one and
        // screen_27 would not appear.
        TapCheapest<AvatarPremiumScreenButton>(game);
        game.Screenshot("avatars/confirm-screen");
        game.Tap("Unlock");
        game.WaitUntil(() => game.Has("screen_27"));
        Assert.Equal("screen_27", Assert.Single(game.All<AvatarScreenRadioButton>(), cell => cell.IsSelected).Name);
        Assert.All(
            game.All<AvatarScreenRadioButton>(),
            cell => Assert.Equal<Fill?>(cell.IsSelected ? KelvoSwatch.GreyWhite : KelvoSwatch.GreyBlack, cell.Background));
        Assert.Equal(3, game.All<AvatarPremiumScreenButton>().Count());

        game.Tap("page_avatar_themes");
        game.Screenshot("avatars/premium-themes");
        TapCheapest<AvatarPremiumColorPaletteButton>(game);
        game.Screenshot("avatars/confirm-theme");
        game.Tap("Unlock");
        game.WaitUntil(() => game.TextOf("avatar_cubes") == "0");
        TapCheapest<AvatarPremiumColorPaletteButton>(game);
        game.WaitFor("Not enough cubes");

        game.Restart();
        Assert.Equal("body_1 screen_27 theme_rose_gold", Ids(Worn(game)));
    }

    [Fact]
    public void A_daily_bundle_is_worn_and_marks_its_tabs_and_an_expired_offer_can_be_renewed()
    {
        using var game = GameDriver.LaunchWithRobot();
        game.OpenPanel(ArcadePanelType.AvatarProfile);
        Assert.Equal(["page_avatar_screens", "page_avatar_themes", "page_avatar_daily"], MarkedTabs(game));
        // MarkedTabs returns a finished list, so the loop is not disturbed when a tap clears a
        // mark.
        foreach (var tab in MarkedTabs(game))
            game.Tap(tab);
        game.Screenshot("avatars/today");
        Assert.Empty(MarkedTabs(game));
        Assert.StartsWith("Ends in 13h 59m", game.TextOf("bundle_countdown"));

        // Both are read before buying, because the purchase changes what is worn and the marks are
        // worked out from the difference.
        var (owned, bundle) = (Ids(Worn(game)), Bundles()[0]);
        game.Tap("firstBundle");
        game.Screenshot("avatars/confirm-bundle");
        game.Tap("Unlock");
        game.WaitUntil(() => Ids(Portrait(game)) == bundle);
        game.Screenshot("avatars/bundle-bought");

        // By chance the bundle may hold an item that the player has already.
        string[] tabs = ["page_avatar_bodies", "page_avatar_screens", "page_avatar_themes"];
        // The position in the text picks the tab. If body_1 screen_1 theme_classic becomes body_7
        // screen_1 theme_neon, places 0 and 2 differ, so bodies and themes are marked and screens
        // are not.
        Assert.Equal(tabs.Where((_, kind) => bundle.Split(' ')[kind] != owned.Split(' ')[kind]), MarkedTabs(game));

        var yesterday = Bundles();
        // The countdown stood at 13h 59m, so 14 hours is just enough to end the offer. The new one
        // then has a little under a day left.
        game.SkipTime(TimeSpan.FromHours(14));
        game.Screenshot("avatars/today-expired", after: 1.5);
        Assert.False(game.Has("firstBundle") || game.Has("bundle_countdown"));
        game.Tap("Show new bundles");
        game.WaitFor("Ends in 23h");
        Assert.NotEqual(yesterday, Bundles());

        List<string> Bundles() =>
            [.. game.All<AvatarDailyBundleButton>().Select(cell => Ids(cell.Descendants().OfType<AvatarBodyRenderer>().Single().Avatar))];
    }

    [Fact]
    public void The_account_tab_follows_the_balances_and_the_odds_follow_the_collection()
    {
        using var game = GameDriver.LaunchWithRobot();
        game.GiveAvatarItems(count: 12);
        game.OpenPanel(ArcadePanelType.AvatarProfile);
        // The account tab is tapped twice but must be logged as one view, as checked below.
        game.TapEach("page_avatar_bodies", "page_avatar_account", "page_avatar_account");
        game.Server<Bank>().Credit(game.UserId, bolts: 500, cubes: 1480, xp: 260);
        game.Screenshot("avatars/account");
        // The credits add to the 2000 bolts and 20 cubes from the start: 2500 is shown shortened
        // as 2.5k, and 1500 in full as 1,500.
        Assert.Equal(
            [game.PlayerName, "0", "0", "2.5k", "1,500"],
            new[] { "name", "sats", "tickets", "bolts", "cubes" }.Select(figure => game.TextOf("account_" + figure)));
        Assert.Equal(["page_avatar_bodies", "page_avatar_account"], game.Events("screen_view_panel").Select(PageOf).OfType<string>());

        game.Tap("share");
        Assert.Equal("Meet my robot from Pellora!", game.TextOf("shared-message"));
        game.Screenshot("avatars/share");
        game.Tap("Done");

        game.Tap("page_avatar_daily");
        game.Tap("generator");
        game.Tap("Rules and odds");
        game.WaitFor("You currently possess 12 bodies. Out of the 96 bodies available, your odds of winning a new body are 83.75%.");
        game.Screenshot("avatars/rules");
        game.Tap("Terms and conditions");
        game.WaitFor("Our collection consists of 96 body combinations, 26 screens, and 26 themes");
        game.Screenshot("avatars/terms");
        game.Tap("Privacy Policy");
        Assert.Single(game.Events("external_link"));
    }

    [Fact]
    public void Sharing_the_avatar_saves_a_picture_of_its_card()
    {
        using var game = GameDriver.LaunchWithRobot();
        game.OpenPanel(ArcadePanelType.AvatarProfile);
        game.Tap("share");
        Assert.Equal("Meet my robot from Pellora!", game.TextOf("shared-message"));

        // Assert.Single also proves that sharing wrote one picture and not several.
        var card = File.ReadAllBytes(Assert.Single(Directory.GetFiles(game.DataFolder.Path, "2030*.png", SearchOption.AllDirectories)));
        AtomicFile.WriteAllBytes(Path.Combine(Repository.Screens, "hub", "share-card.png"), card);
        Assert.Equal(new Vector2(1080), Sprite.Decode(card)?.Size);
        // A plain area compresses to very little in PNG, so the file size tells a drawn card from
        // an empty one.
        Assert.True(card.Length > 50_000, "The card is blank.");
        // The nodes used for capturing must not stay active once the picture is saved. Without an
        // instance the list is empty and the check passes.
        Assert.DoesNotContain(ScreenshotCapture.Instance?.Children ?? [], child => child.Active);
    }

    /// <summary>
    /// Cuts the event at commas and equals signs and takes the first piece that names an avatar
    /// page: "a=1,b=page_avatar_daily" gives page_avatar_daily. Views of other panels give null,
    /// which the caller drops with OfType.
    /// </summary>
    private static string? PageOf(string screenView) => screenView.Split(',', '=').FirstOrDefault(value => value.StartsWith("page_avatar"));

    /// <summary>
    /// Takes the first button in the tree, so it relies on the panel listing its cheapest item
    /// first.
    /// </summary>
    private static void TapCheapest<T>(GameDriver game) where T : Node => game.Tap(game.All<T>().First());

    private static CombinedMetadata Worn(GameDriver game) => game.Sdk.Services.AvatarService.CurrentAvatar.Value;

    private static CombinedMetadata? Portrait(GameDriver game) => ((AvatarBodyRenderer)game.Find("portrait")).Avatar;

    /// <summary>
    /// Gives body, screen and theme in this order, parted by spaces; callers split on that. A
    /// missing robot or part leaves its place empty instead of throwing.
    /// </summary>
    private static string Ids(CombinedMetadata? robot) => $"{robot?.Body?.Id} {robot?.Screen?.Id} {robot?.ColorPalette?.Id}";

    /// <summary>
    /// Searches only inside the slot machine and needs exactly one label of that name, so a
    /// duplicate fails the test.
    /// </summary>
    private static string Label(GameDriver game, string name) =>
        game.Find<AvatarSlotMachinePanel>().Descendants().OfType<Label>().Single(label => label.Name == name).Text;

    /// <summary>
    /// Names the tabs whose flash is active, in the order of the tree, which the expected lists
    /// must follow.
    /// </summary>
    private static List<string> MarkedTabs(GameDriver game) =>
        [.. game.All<Tab>().Where(tab => tab.Descendants().OfType<NotificationFlash>().Single().Active).Select(tab => tab.Name)];
}
