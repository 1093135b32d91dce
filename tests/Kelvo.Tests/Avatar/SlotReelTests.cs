/*
 * Checks the motion of the slot reels: the start delay, the easing in, the bounce and the stop on
 * the won cell. Most tests call PhysicsStep themselves with fixed steps and read the cells'
 * vertical positions, where 0 is the rest line and negative values lie below it. One test shows a
 * real SlotReel and drives the application's loop, to see how soon the reel asks for its next
 * frame. A reel must have its cells constructed before it spins.
 */
namespace Zarvo.Kelvo.Tests;

public sealed class SlotReelTests
{
    /// <summary>
    /// Only the screen is filled in, as these tests turn screen reels, and IsNew is what entitles
    /// the won cell to its badge.
    /// </summary>
    private static readonly SpinInventoryMetadata Result = new(new(), new() { Id = "won", Rarity = "epic", IsNew = true }, new());

    [Fact]
    public void Every_spin_bounces_to_rest_on_the_won_cell_and_badges_only_that_cell()
    {
        using var app = new TestApp();

        // Every other cell shows a copy of the won item.
        var reel = new ScreenSlotReelController([Result.Screen], initWithRareComponent: false);
        var cells = reel.ConstructSlotReel(new());
        // Holds the cells whose badge is showing now. The badge is the only way to tell the won
        // cell from the others, since they show the same item.
        var badged = new HashSet<SlotReelItemController>();
        foreach (var cell in cells)
            cell.HasNewBadge.Subscribe(isShown => _ = isShown ? badged.Add(cell) : badged.Remove(cell));
        var results = 0;
        reel.ShowResultTrigger.Subscribe(_ => results++);

        for (var spin = 1; spin <= 12; spin++)
        {
            reel.StartSpin(new(Result, SpinDuration: 1 + spin * 0.02f));
            // ToList runs the 200 steps here, 4 seconds in all. Left lazy, they would run only
            // after the winning item was animated.
            var heights = Enumerable.Range(0, 200).Select(_ => Step()).ToList();
            reel.AnimateWinningItem();

            var won = cells.ToList().IndexOf(Assert.Single(badged));
            // The counter runs on over the spins, so it equals the spin number only if each spin
            // announced its result once.
            Assert.Equal(spin, results);
            Assert.Equal(0, heights[^1][won], 0.5);
            // Index 65 is the state after 66 steps, or 1.32 seconds, just past the longest spin of
            // 1.24. From there the won cell must still dip more than 20 below the rest line, which
            // shows that it bounces.
            Assert.Contains(heights[65..], step => step[won] is < -20 and > -200);
        }

        float[] Step()
        {
            reel.PhysicsStep(0.02f);
            return [.. cells.Select(cell => cell.VerticalAnchorPosition.Value)];
        }
    }

    [Fact]
    public void A_turning_reel_keeps_a_resting_loop_running_until_it_stops()
    {
        using var app = new TestApp();
        var controller = new ScreenSlotReelController([Result.Screen], initWithRareComponent: false);
        var reel = new SlotReel(startDelay: 0.5f) { Width = 100, Height = 156 };
        reel.Setup(controller);
        app.Show(reel);
        var stoppedAt = (double?)null;
        controller.ShowResultTrigger.Subscribe(_ => stoppedAt = app.Application.Clock.UnscaledTime);
        var startedAt = app.Application.Clock.UnscaledTime;
        controller.PerformSpin(Result);
        app.Frames();

        // A loop that rests lets a frame wait for whatever is due next, and a still reel is due nowhere.
        var (loop, longestWhileTurning) = (app.Application, 0.0);
        while (loop.Clock.UnscaledTime - startedAt < 8)
        {
            // Plays a resting loop by sleeping until the next frame is due. The extra millisecond
            // lands just past that time, and the limits keep the wait between one frame and one
            // second even if nothing is due.
            var wait = TimeSpan.FromSeconds(Math.Clamp(loop.NextFrameDue - loop.Clock.UnscaledTime + 0.001, 1 / 60.0, 1));
            if (stoppedAt is null)
                longestWhileTurning = Math.Max(longestWhileTurning, wait.TotalSeconds);
            app.Time.Now += wait;
            loop.Frame(wait, rested: wait);
        }

        // While it turns, the reel must ask for each next frame at once, so no wait may exceed one
        // frame plus the added millisecond and some slack.
        Assert.InRange(longestWhileTurning, 0, 1 / 60.0 + 0.002);
        Assert.InRange(stoppedAt!.Value - startedAt, 3, 4);
        Assert.True(app.Application.NextFrameDue - app.Application.Clock.UnscaledTime > 0.5);
    }

    [Fact]
    public void A_reel_waits_out_its_delay_then_eases_in_and_needs_no_catalogue()
    {
        var reel = new ScreenSlotReelController(null, initWithRareComponent: true);
        var restCell = reel.ConstructSlotReel(new())[2];
        reel.StartSpin(new(Result, StartDelay: 0.1f));

        // The first step uses up the delay exactly, so nothing moves yet. The next one gives 1200
        // * 0.2 / 16 = 15 below the rest line.
        reel.PhysicsStep(0.1f);
        Assert.Equal(0, restCell.VerticalAnchorPosition.Value);
        reel.PhysicsStep(0.2f);
        Assert.Equal(-1200 * 0.2f / 16, restCell.VerticalAnchorPosition.Value, 0.001);
    }

    [Fact]
    public void The_chosen_reel_opens_on_a_rare_item()
    {
        using var app = new TestApp();
        ScreenMetadata[] catalogue = [new() { Rarity = "epic" }, new() { Rarity = "rare" }];

        // The item may be drawn by chance, so 20 reels are built. If both items were equally
        // likely, all 20 would be rare about once in a million runs.
        var onRestLine = Enumerable.Range(0, 20)
            .Select(_ => new ScreenSlotReelController(catalogue, initWithRareComponent: true).ConstructSlotReel(new())[2]);

        Assert.All(onRestLine, cell => Assert.Equal("rare", cell.CurrentMetadata?.Rarity));
    }

    /// <summary>
    /// The line itself still belongs to the reel: at -288 the cell stays, while at -289 it goes up
    /// by 576 to 287.
    /// </summary>
    [Theory]
    [InlineData(288, false, -288)]
    [InlineData(289, true, 287)]
    public void A_cell_wraps_only_below_the_reset_line(float distance, bool wraps, float position)
    {
        var cell = new ScreenSlotReelItemController(new(), itemOffset: 0, catalogue: null);

        // The tuple is evaluated from left to right, so the position is read after the move.
        Assert.Equal((wraps, position), (cell.UpdatePosition(distance), cell.VerticalAnchorPosition.Value));
    }
}
