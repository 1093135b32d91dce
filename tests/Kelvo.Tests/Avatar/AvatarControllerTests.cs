/*
 * Each test launches a game on the local services, sets up inventory or faults, and then reads the
 * controllers' observable values or the events that were logged. Reels are advanced by hand in
 * fixed physics steps, while work that depends on the services gets time through Wait. The
 * SlotMachine helper builds the panel and tells it that it is about to show, since no view does so
 * here.
 */
using Pellora.LocalServices.Economy;

namespace Zarvo.Kelvo.Tests;

/// <summary>The avatar screens' controllers against the local services, without their views.</summary>
public sealed class AvatarControllerTests
{
    [Fact]
    public void The_large_picture_ends_on_the_win_however_deep_the_bounce()
    {
        using var game = GameDriver.Launch();
        using var panel = SlotMachine(game);
        SlotReelController[] reels = [panel.ColorPaletteSlotReelController, panel.BodySlotReelController, panel.ScreenSlotReelController];
        var won = new SpinInventoryMetadata(new() { Id = "won" }, new() { Id = "won" }, new() { Id = "won" });
        Array.ForEach(reels, reel => reel.ConstructSlotReel(new()));

        // The duration grows from 1 to 1.22 seconds, so the reels stop at a different point of
        // their travel each time. The 200 steps of 0.02 make 4 seconds, enough for the bounce to
        // die down as well.
        for (var spin = 0; spin < 12; spin++)
        {
            foreach (var reel in reels)
            {
                reel.StartSpin(new(won, SpinDuration: 1 + spin * 0.02f, BounceDecay: 7));
                for (var step = 0; step < 200; step++)
                    reel.PhysicsStep(0.02f);
            }

            // The picture takes body, screen and palette in this order, which is not the order of
            // the reels above.
            Assert.Equal(new(won.Body, won.Screen, won.ColorPalette), panel.AvatarBodyRendererController.AvatarMetadata.Value);
        }
    }

    [Fact]
    public void Body_cells_are_released_when_the_list_is_rebuilt_and_when_it_closes()
    {
        using var game = GameDriver.Launch();
        var avatars = game.Sdk.Services.AvatarService;
        avatars.EnableListeners(true);
        var section = new AvatarBodiesDataSectionController(avatars);
        var first = CellsAfterOwning(1);

        var second = CellsAfterOwning(2);
        // The first list had one cell and the second has two: rebuilding must release the old cell
        // and leave both new ones alive.
        Assert.Equal([true, false, false], first.Concat(second).Select(cell => cell.IsDisposed));

        section.Dispose();
        Assert.All(second, cell => Assert.True(cell.IsDisposed));

        // The service hears of the new items through its listeners, so the list is read only after
        // a short wait.
        IReadOnlyList<ControllerBase> CellsAfterOwning(int count)
        {
            game.GiveAvatarItems(count);
            game.Wait(0.5);
            return section.ShownControllers.Latest();
        }
    }

    [Fact]
    public void Without_offers_nothing_is_on_sale()
    {
        using var game = GameDriver.Launch();
        game.Allow("The avatar offers did not load.");
        game.Configure(LocalSettings.Garbled("""{ "status": 500 }""", "/avatar-offers"));
        game.Server<Bank>().Debit(game.UserId, spins: 4);
        game.GiveAvatar();
        var token = game.Await(game.Sdk.Core.AuthControl.FetchBearerToken(false));
        // This confirms that the offers really fail to load, without which the checks below would
        // prove nothing.
        Assert.Throws<InvalidOperationException>(() => game.Await(game.Sdk.Services.AvatarService.AvatarOffers(token)));

        var bundles = new AvatarDailyDataSectionController(game.Hub).DailyBundleButtonControllers.Latest();
        bundles[0].ButtonTapped();
        using var slotMachine = SlotMachine(game);
        slotMachine.PerformSpin();
        // Gives a popup or an event set off by the tap or the spin time to appear before both are
        // ruled out.
        game.Wait(2);

        Assert.Equal(["0", "0", "0"], bundles.Select(bundle => bundle.Price));
        Assert.False(new AvatarPremiumScreensSectionController(game.Hub).HasPremiumScreens.Latest());
        Assert.Empty(game.All<CommonAlertPopup>());
        Assert.Empty(game.Events("avatar_spin"));
    }

    [Fact]
    public void An_incomplete_avatar_is_never_posted()
    {
        using var game = GameDriver.Launch();
        game.Fault("/inventory/avatar", new { status = 500 });

        game.Sdk.Services.AvatarService.SetCurrentScreen(ScreenMetadata.DefaultNullMetadata);
        // A post may be made some time after the change, so its absence counts only after a long
        // wait.
        game.Wait(7);

        Assert.Empty(game.Events("job_set_current_avatar"));
    }

    /// <summary>
    /// A conflict comes through as its own number, while a 503 becomes -1. Callers must look at the
    /// number, because the task completes normally either way.
    /// </summary>
    [Theory]
    [InlineData(409, 409)]
    [InlineData(503, -1)]
    public void A_failed_bonus_claim_gives_its_status_and_never_throws(int httpStatus, long expected)
    {
        using var game = GameDriver.Launch(LocalSettings.Fault("/claim-daily-vip-rewards", new { status = httpStatus }));

        Assert.Equal((expected, null), game.Await(game.Sdk.Services.AvatarService.ClaimVipBonusCubes()));
    }

    private static AvatarSlotMachinePanelController SlotMachine(GameDriver game)
    {
        var panel = new AvatarSlotMachinePanelController(game.Hub, game.Sdk.Core, game.Sdk.Services, firstTime: false);
        panel.PanelAboutToShow(stillInStack: false);
        return panel;
    }
}
