/*
 * Lays out the portrait, the three reel windows, the texts and the spin button, and binds them to
 * the panel's controller, which holds the state. A tap on the button goes to PerformSpin; the
 * reels and the portrait then follow their own controllers. Alongside this, PaintAhead runs as a
 * background task that prepares avatar parts a few at a time between spins.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The slot machine: a large picture of the passing robot, three reels and the spin button.</summary>
public sealed class AvatarSlotMachinePanel : PanelBehaviour<AvatarSlotMachinePanelController>
{
    // The face reel must stop last, because its result ends the spin.
    private const float ReelStagger = 0.45f;

    // Parts first painted in one frame while the reels rest: a few milliseconds' worth at the largest scale.
    private const int PartsPaintedAheadPerFrame = 6;

    private readonly Label _description = new() { Align = TextAlign.Center };
    private readonly Label _spinsRemaining = new() { Name = "spins_remaining", Align = TextAlign.Center, Bold = true, MinHeight = 20 };
    private readonly PillButton _spin = new() { Name = "spin" };

    protected override void ConstructInterface(AvatarSlotMachinePanelController controller)
    {
        this.Drive(controller.SpinFadeAnimationController);
        Backdrop.Add(new PanelGlow(Scroll, KelvoSwatch.BrandPurple));

        var portrait = new AvatarPortrait(size: 168, corners: 28);
        // The theme reel starts at once, the bodies after 0.45 and the faces after 0.9, from left
        // to right.
        var bodies = Window(controller.BodySlotReelController, ReelStagger);
        var screens = Window(controller.ScreenSlotReelController, 2 * ReelStagger);
        var reels = new Row(gap: 8)
        {
            Padding = 10, Background = KelvoSwatch.PurpleDark60, Border = new Stroke(KelvoSwatch.BrandPurple, 2), CornerRadius = 24,
            Children =
            [
                Window(controller.ColorPaletteSlotReelController, 0),
                bodies,
                screens,
                new Image("Images/Avatar/pay_line") { IgnoreLayout = true },
            ],
        };
        var texts = new Column(gap: 6) { _description, _spinsRemaining };
        Contents.Add(new Spacer());
        Contents.Add(portrait, controller.AvatarBodyRendererController);
        Contents.Add(reels);
        // The texts here and the footer below share one fader, so they fade together during a spin
        // and take input again together.
        Contents.Add(texts).Bind(controller.InteractableContentsFaderController);
        Contents.Add(new Spacer());
        _description.Bind(controller.SpinDescriptionText);
        _spinsRemaining.Color = KelvoSwatch.BlueLight60;
        _spinsRemaining.Bind(controller.SpinsRemainingText);

        var rules = new PillButton(KelvoStrings.Get("avatar_odds.rules_odds_title"), ButtonStyle.Plain) { Height = 36 };
        rules.BindClick(controller.OpenRulesAndOdds);
        AddFooter(new Column(gap: 4) { _spin, rules }).Bind(controller.InteractableContentsFaderController);
        BindSpinButton(controller);
        // Started last because it needs the portrait and both windows, and not awaited so that
        // building the interface does not wait for it.
        PaintAhead(controller, portrait, bodies, screens).Forget();
    }

    // Every robot that can pass has its parts rasterised while the reels rest, for the picture and for the reels of bodies and
    // faces, and kept while the panel lives, so that no spinning frame waits for a part's first painting.
    private async Task PaintAhead(AvatarSlotMachinePanelController controller, AvatarPortrait portrait, Node bodies, Node screens)
    {
        // With 3 bodies and 5 faces this holds five robots, with bodies 0, 1, 2, 0, 1. It is empty
        // when the inventory is missing or one of its lists is empty, and the loop then ends at
        // once.
        var robots = controller.PassingRobots;
        // The inner loop advances the index, so a pass that is skipped tries the same robot again.
        for (var next = 0; next < robots.Count;)
        {
            // The wait comes before the checks so that the continue below passes through it too,
            // instead of retrying without a pause.
            await Delay(0);
            var cell = bodies.Descendants().OfType<AvatarBodyRenderer>().FirstOrDefault();
            var face = screens.Descendants().OfType<AvatarScreenRenderer>().FirstOrDefault();
            // Painting needs a portrait that has been laid out and a renderer in each of the two
            // reels, and it pauses while a reel turns.
            if (controller.IsSpinning || portrait.Size.Y <= 0 || cell is null || face is null)
                continue;
            // The budget is checked before each robot, so it can be passed: if two robots paint 4
            // parts each, the count goes 0, 4, 8 and then stops. A robot that adds nothing to the
            // count costs nothing, and the loop moves straight on.
            for (var painted = 0; painted < PartsPaintedAheadPerFrame && next < robots.Count; next++)
            {
                var robot = robots[next];
                painted += portrait.PaintAhead(robot) + (robot.Body is { } body ? cell.PaintAhead(CombinedMetadata.BodyOnly(body)) : 0)
                    + (robot.Screen is { } screen && face.PaintAhead(screen) ? 1 : 0);
            }
        }
    }

    /// <summary>
    /// Clips the reel to a fixed height, so that cells passing above and below stay hidden. The
    /// shade is added after the reel in order to lie over it.
    /// </summary>
    private static Node Window(SlotReelController reel, float startDelay)
    {
        var window = new Node { Flex = 1, Height = 156, Background = KelvoSwatch.PurpleDark80, CornerRadius = Theme.Gutter, Clips = true };
        window.Add(new SlotReel(startDelay), reel);
        window.Add(new Image("Images/Avatar/reel_shade") { Fit = ImageFit.Stretch, IgnoreLayout = true });
        return window;
    }

    private void BindSpinButton(AvatarSlotMachinePanelController controller)
    {
        var amount = new Label { Bold = true };
        var price = _spin.Content.Add(new Row(gap: 4) { new Icon("cube", size: 20), amount });
        // A player without an avatar counts as free even with no spins left, because the button
        // then finishes the visit instead of charging. The price is hidden and the background is
        // blue in both cases.
        var isFree = controller.HasFreeSpins.CombineLatest(controller.AvatarWasNull).Map(state => state.Item1 || state.Item2);
        amount.Bind(controller.SpinAmount);
        price.BindActive(isFree.Not());
        _spin.BindBackground(isFree.Map(free => free ? KelvoSwatch.BrandBlue : KelvoSwatch.BrandPink));
        _spin.Bind(controller.SpinButtonText);
        _spin.BindClick(controller.PerformSpin);
    }
}
