/*
 * Exercises the frame that the features share: a stack of panels over the table, with popups,
 * sheets and wizards on top. Tests open panels by tapping or through the hub, press back, and
 * compare the panel on top with the one expected. Others look at what lies around the stack:
 * clicks that must or must not reach the cards, subscriptions that end with their panel, and the
 * layout after a resize. Screen positions are taken while a node is visible and used again once it
 * is covered.
 */
using System.Runtime.CompilerServices;
using Pellora.LocalServices.Prizes;

namespace Pellora.Journeys;

/// <summary>The shell around every feature: the panel stack and the back key.</summary>
public sealed class HubTests
{
    [Fact]
    public void The_menu_draws_home_over_the_table_where_it_scrolls_and_keeps_clicks_from_the_cards()
    {
        using var game = GameDriver.LaunchWith(Deals.WonByTaps);
        game.Screenshot("hub/bar");
        // Home will cover the card, so its place is noted while the table is free.
        var ace = game.CardView("C1").ScreenPosition;

        game.Tap("menu");
        game.Screenshot("hub/opening", after: 0.1);
        // After a tenth of a second the background must be partly open, which shows that it grows
        // into place.
        Assert.InRange(game.Find<PanelBackground>().ScreenRect.Height / App.Screen.Height, 0.2, 0.8);
        game.Screenshot("hub/home");
        Assert.Empty(game.All<GameBar>());
        Assert.Equal(
            [KelvoSwatch.BrandOrange, KelvoSwatch.BrandPurple, KelvoSwatch.BrandPink, KelvoSwatch.BrandBlue],
            game.All<BalancePill>().Select(pill => pill.Picture.Color));

        var scroll = game.Find<HomePanel>().Descendants().OfType<ScrollView>().First();
        game.Scroll(2);
        var wheeled = scroll.Position.Y;
        game.Drag(App.Screen.Size / 2, App.Screen.Size / 2 + new Vector2(0, 150));
        game.Screenshot("hub/home-scrolled");
        // The wheel moves the list first and the drag must take it further, so each kind of input
        // is proved by itself.
        Assert.True(wheeled > 0 && scroll.Position.Y > wheeled);
        Assert.Equal(0.9f, HeaderDarkness(game));

        game.Tap("menu");
        game.Find<GameBar>();
        game.OpenHome();
        game.TapAt(ace);
        // The click at the ace's place lands on home and may open another panel there, so the
        // number of presses isn't fixed. Three is the limit that keeps a stuck panel from looping
        // forever.
        for (var presses = 0; presses < 3 && game.Hub.TopPanel != null; presses++)
            game.Back();
        // Nothing has moved, so home kept the click. The tap that follows shows that the same card
        // does go to F1 once the table is free.
        Assert.Equal("", game.PileText("F1"));
        game.TapCard("C1");
        game.Settle();
        Assert.Equal("C1", game.PileText("F1"));
    }

    [Fact]
    public void Until_home_has_faded_in_a_click_reaches_the_table_and_no_hidden_button()
    {
        using var game = GameDriver.LaunchWith(Deals.WonByTaps);
        var ace = game.CardView("C1").ScreenPosition;
        game.OpenHome();
        // Home is opened once just to learn where its button lies, then closed again so that the
        // fade can be tested from the start.
        var button = game.Find<HomeDailyDrawSection>().ScreenPosition;
        game.Back();
        game.WaitUntil(() => game.Hub.TopPanel is null);

        game.Tap("menu");
        game.TapAt(button);
        game.TapAt(ace);
        game.Settle();
        // Home is still on top, so the first click opened nothing. The second must have reached
        // the ace, which is seen on F1 after home closes.
        Assert.Equal(ArcadePanelType.Home, game.Hub.TopPanel?.PanelType);
        game.Back();
        game.WaitUntil(() => game.PileText("F1") == "C1");
    }

    [Fact]
    public void The_back_key_closes_one_layer_at_a_time_until_the_table_is_back()
    {
        using var game = GameDriver.LaunchSignedIn();
        game.OpenAccount();
        game.Screenshot("hub/stacking", after: 0.17);
        game.Tap("Advanced settings");
        game.Tap("Delete account");
        game.Find<DeleteAccountPopup>();

        // Four presses for four layers: the popup goes first and uncovers the settings, then each
        // press removes one panel until null stands for the bare table.
        foreach (var expected in new ArcadePanelType?[] { ArcadePanelType.Settings, ArcadePanelType.Account, ArcadePanelType.Home, null })
        {
            game.Back();
            Assert.Equal(expected, game.Hub.TopPanel?.PanelType);
        }
        game.Find<GameBar>();
        // Takes the value of the first parameter of each event. A panel is logged again when it is
        // uncovered, and the popup leaves no entry.
        Assert.Equal(
            ["panel_home", "panel_account", "panel_account_settings", "panel_account", "panel_home"],
            game.Events("screen_view_panel").Select(parameters => parameters.Split(',')[0].Split('=')[1]));
    }

    [Fact]
    public void The_back_key_stops_at_a_wizard_and_leaves_the_panels_behind_it()
    {
        using var game = GameDriver.LaunchSignedInAtTable();
        game.OpenHome();
        game.Tap("league_card");
        game.WaitFor("Show me");

        game.Back();
        game.Wait(1);
        // Back changes neither the wizard nor the home panel behind it, and the wizard's button
        // must still work afterwards.
        Assert.True(game.Sdk.Services.WizardController.IsOpen);
        Assert.Equal(ArcadePanelType.Home, game.Hub.TopPanel?.PanelType);
        game.Tap("Show me");
    }

    [Fact]
    public void The_game_enters_the_hub_by_panel_type_and_home_leads_on_to_a_requested_panel_once()
    {
        using var game = GameDriver.LaunchSignedIn();
        // Settings can't be entered from the game by type, and asking for it is an error.
        Assert.Throws<ArgumentOutOfRangeException>(() => game.Sdk.OpenZarvoPanel(ArcadePanelType.Settings, ignoreVisibility: false));
        game.Sdk.OpenZarvoPanel(ArcadePanelType.Prizes, ignoreVisibility: false);
        game.Sdk.OpenZarvoPanel(ArcadePanelType.Store, ignoreVisibility: false);
        // Without ignoreVisibility both requests leave home on top, while Boosts with it opens
        // directly.
        Assert.Equal(ArcadePanelType.Home, game.Hub.TopPanel?.PanelType);
        game.Sdk.OpenZarvoPanel(ArcadePanelType.Boosts, ignoreVisibility: true);
        Assert.Equal(ArcadePanelType.Boosts, game.Hub.TopPanel?.PanelType);

        game.Hub.OpenHomePanel(ArcadePanelType.Claim);
        game.Find<ClaimPanel>();
        game.Back();
        // If home still held the request, it would open the claim panel again during this second.
        game.Wait(1);
        Assert.Equal(ArcadePanelType.Home, game.Hub.TopPanel?.PanelType);
    }

    [Fact]
    public void The_draws_totals_are_followed_only_while_a_panel_shows_them()
    {
        using var game = GameDriver.LaunchSignedIn();
        game.OpenHome();
        Assert.True(FollowsTotals());
        game.Tap("account");
        Assert.False(FollowsTotals());
        game.Back();
        Assert.True(FollowsTotals());
        game.Back();
        Assert.False(FollowsTotals());

        bool FollowsTotals()
        {
            // The first wait lets a subscription start or end after the panel change, the second
            // lets new tickets arrive. Each call really adds 100 tickets, so the total grows from
            // check to check and only the followed value tells the difference.
            game.Wait(1);
            var totalTickets = game.Sdk.Services.CloudTournament.TotalTickets;
            var before = totalTickets.Value;
            game.Server<DrawServer>().AddTickets(game.UserId, 100);
            game.Wait(1);
            return totalTickets.Value > before;
        }
    }

    [Fact]
    public void The_back_key_slides_a_sheet_away_before_its_panel()
    {
        using var game = GameDriver.LaunchSignedIn();
        game.WinPrize(210);
        game.WaitForDeal();
        game.Screenshot("hub/bar-with-prize");
        game.Tap("sats_pill");
        game.Tap("claim_tagalong");
        game.Screenshot("hub/sheet");

        game.Back();
        // Only the sheet has gone. The claim panel it was opened from is still on top.
        Assert.Empty(game.Find<SheetsFactory>().Children);
        Assert.Equal(ArcadePanelType.Claim, game.Hub.TopPanel?.PanelType);
    }

    [Theory]
    [InlineData(1400, 800, "wide")]
    [InlineData(420, 1100, "tall")]
    [InlineData(800, 1400, "large")]
    public void A_resized_window_stays_covered_with_the_panel_and_the_popup_in_its_middle(int width, int height, string name)
    {
        using var game = GameDriver.LaunchSignedIn();
        game.OpenHome();
        // Panel and popup are both open before the resize, so nodes already laid out have to
        // adapt.
        game.Sdk.Core.PopupsStack.OpenPopup(new RenamePlayerPopupController(game.Sdk.Core, game.Sdk.Services));
        game.Resize(width, height);
        game.Screenshot("hub/resized-" + name);

        Assert.Equal(App.Screen.Size, game.Find<PanelBackground>().ScreenRect.Size);
        // Half a pixel of tolerance allows for rounding in the layout.
        Assert.Equal(width / 2f, game.Find<HomeHeader>().ScreenRect.Center.X, 0.5f);
        Assert.Equal(0, Vector2.Distance(App.Screen.Size / 2, game.Find<RenamePlayerPopup>().ScreenRect.Center), 0.5f);
    }

    [Fact]
    public void Closed_panels_leave_no_node_and_no_subscription_behind()
    {
        using var game = GameDriver.LaunchWithRobot();
        game.WaitForDeal();
        var stack = game.Hub;
        Action[] panels =
        [
            () => stack.OpenHomePanel(), stack.OpenAccountPanel, stack.OpenSettingsPanel, stack.OpenClaimPanel, stack.OpenPrizesPanel,
            stack.OpenDailyDrawPanel, stack.OpenBoostsPanel, stack.OpenReferralPanel, stack.OpenDiscordVerifyPanel, stack.OpenStorePanel,
            stack.OpenAboutLeaguesPanel, () => stack.OpenLeaguePanel(default), stack.OpenAvatarProfilePanel, stack.OpenAvatarRulesOddsPanel,
            () => stack.OpenAvatarSlotMachinePanel(firstTime: false), stack.OpenAvatarTermsConditionsPanel, stack.OpenDuelsPanel,
            stack.OpenDuelTiersPanel, stack.OpenDuelInfoPanel,
        ];

        // 19 ways to open a panel in 100 rounds: each is used five times and the first five once
        // more. ToList makes the rounds run here, before the wait and the collection.
        var closed = Enumerable.Range(0, 100).SelectMany(round => OpenAndClose(game, panels[round % panels.Length])).ToList();
        // Lets closing animations and delayed work finish first, since they may still hold a node
        // for good reason.
        game.Wait(10);
        GC.Collect();

        // A subscription to any of the game's long-lived streams would keep its node or controller reachable.
        Assert.Empty(closed.Select(each => each.Target?.ToString()).OfType<string>().Distinct());
    }

    /// <summary>
    /// Must not be inlined: its locals refer to the nodes, and in the caller's frame they could
    /// keep them alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> OpenAndClose(GameDriver game, Action open)
    {
        open();
        game.Wait(0.2);
        // The controller on top of the stack is not a node, so it is added to the nodes to be
        // watched as well.
        var parts = game.Find<ArcadePanel>().Descendants().Append<object?>(game.Hub.TopPanel);
        // Weak references let the collector take the parts, and a target that is null later means
        // the part was freed.
        List<WeakReference> references = [.. parts.Select(part => new WeakReference(part))];
        game.Back();
        return references;
    }

    /// <summary>
    /// Gives the alpha of the latest fade colour, or null when no panel is open.
    /// </summary>
    private static float? HeaderDarkness(GameDriver game) => game.Hub.TopPanel?.ScrollingHeaderFaderController.FadeColor.Latest().A;
}
