using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Pellora.Engine.Tests;

public sealed class RendererTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly SKSurface _window = NewWindow();

    // Where frames are drawn apart from the window, when a test asks for it: holding nothing of the window, it is cleared to a
    // colour of its own before each frame, and the boxes drawn in it are copied into the window.
    private SKSurface? _apart;

    public void Dispose()
    {
        _apart?.Dispose();
        _window.Dispose();
        _app.Dispose();
    }

    // A curved or slanted edge is smoothed a little differently when a repainted box cuts through it.
    [Theory]
    [InlineData(0, false)]
    [InlineData(20, false)]
    [InlineData(0, true)]
    public void Repainting_only_the_changes_gives_the_same_picture_as_painting_everything(int bend, bool isDrawnApart)
    {
        DrawApart(isDrawnApart);
        var random = new Random(7);
        var root = _app.Show(new Node());
        Action<Node>[] changes =
        [
            node => node.AnchoredPosition = new Vector2(random.Next(-150, 150), random.Next(-300, 300)),
            node => node.Alpha = random.Next(3) / 2f,
            node => node.Active = !node.Active,
            node => node.Clips = !node.Clips,
            node => node.Background = Color.FromRgb((uint)random.Next()),
            node => node.Foreground = Color.FromRgb((uint)random.Next()),
            node => node.Width = random.Next(20, 400),
            node => node.Background = null,
            node => node.CornerRadius = random.Next(3) * bend,
            node => node.Rotation = random.Next(3) * bend,
            node => node.Border = new Stroke(Color.White, random.Next(4)),
            node => node.Add(new Node { Background = Color.FromRgb(0x3366FF) }),
            node => node.Add(new Label("Far too long to fit in here") { Fit = TextFit.Shrink, Width = 90, Padding = new Insets(Left: 80) }),
            node => node.MoveToFirst(),
            node => node.MoveToLast(),
            node => node.Add(new Label($"Text {random.Next()}") { Align = TextAlign.Center }),
            node => node.DestroyChildren(),
        ];

        // Fading as one is tried where edges are compared exactly; a turned shape's edge may land otherwise in a box than in the whole.
        if (bend == 0)
            changes = [.. changes, node => node.FadesAsOne = !node.FadesAsOne];
        root.Children = [.. Enumerable.Range(0, 8).Select(_ => new Node { Width = 120, Height = 90, Background = Color.White })];
        Render(repaintAll: true);

        for (var step = 0; step < 500; step++)
        {
            changes[random.Next(changes.Length)](root.Children[random.Next(root.Children.Count)]);
            AssertNothingStale($"Step {step}", allowsRoughEdges: bend > 0);
        }
    }

    [Fact]
    public void What_only_an_ancestor_changes_is_repainted_too()
    {
        var button = new Button { Background = Color.FromRgb(0x3366FF), OnClicked = () => { } };
        var frame = _app.Show(new Node { Width = 100, Height = 100, Clips = true, Children = [button] });
        _app.Tap(button);
        Render(repaintAll: true);

        frame.CornerRadius = 40;
        AssertNothingStale("Rounding the clip");
        frame.Interactable = false;
        AssertNothingStale("Disabling the lit button");
    }

    // A box that cuts a rounded shape grows to hold it, but only its rows that cross the shape take the shape's width.
    [Fact]
    public void A_box_that_cuts_a_rounded_shape_holds_it_without_taking_its_width_for_all_its_rows()
    {
        var bar = new Node { Width = 300, Height = 60, Background = Color.FromRgb(0x3366FF), CornerRadius = 16, AnchoredPosition = new Vector2(0, -200) };
        var card = new Node { Width = 100, Height = 260, Background = Color.White, AnchoredPosition = new Vector2(0, -38) };
        var panel = new Node { Width = 100, Height = 100, Background = Color.White, AnchoredPosition = new Vector2(-75, 106.2f) };
        var badge = new Node { Width = 20, Height = 20, Background = Color.FromRgb(0xFF33A1), CornerRadius = 6, AnchoredPosition = new Vector2(-75, 160) };
        _app.Show(new Node { bar, card, panel, badge });
        Render(repaintAll: true);

        card.AnchoredPosition = new Vector2(0, -44);
        _app.Frames();
        var boxes = App.Renderer.Render(_window);
        Assert.Contains(boxes, box => box.Width >= 300);
        Assert.DoesNotContain(boxes, box => box.Width >= 300 && box.Top < 480);
        Render(repaintAll: true);

        (string Change, Action Make)[] changes =
        [
            ("The card reaching into the bar's top", () => card.AnchoredPosition = new Vector2(4, -46)),
            ("The card over the bar's bottom", () => card.AnchoredPosition = new Vector2(-4, -300)),
            ("A panel under a badge, whose box's top crosses the badge's straight sides", () => panel.Background = Color.FromRgb(0x3366FF)),
        ];
        foreach (var (change, make) in changes)
        {
            make();
            AssertNothingStale(change);
        }
    }

    // A round edge may be smoothed a little differently in a box of another size, so the picture to match is the whole
    // tree's own, flattened and compared afresh, not the whole screen painted again.
    [Fact]
    public void A_childless_node_whose_own_look_changes_is_drawn_alone_as_the_whole_tree_would_draw_it()
    {
        using var other = new TestApp();
        using var otherWindow = NewWindow();
        var alone = Scene(_app, _window);
        var whole = Scene(other, otherWindow);
        (string Change, Action<Scenery> Make, bool IsAlone)[] changes =
        [
            ("Half the badge's alpha", scene => scene.Badge.Alpha = 0.5f, true),
            ("Recolouring the badge", scene => scene.Badge.Background = Color.FromRgb(0x3366FF), true),
            ("Squaring the badge", scene => scene.Badge.CornerRadius = 0, true),
            ("Hiding the badge by its alpha", scene => scene.Badge.Alpha = 0, false),
            ("Showing it again", scene => scene.Badge.Alpha = 1, false),
            ("Nothing new", scene => scene.Badge.Alpha = 1, true),
            ("Fading a badge on a hidden panel", scene => scene.Unseen.Alpha = 0.3f, true),
        ];

        foreach (var (change, make, isAlone) in changes)
        {
            make(alone);
            _app.Frames();
            alone.Watched.Reads = 0;
            var damage = _app.Application.Renderer.Render(_window).ToList();
            Assert.True(isAlone == (alone.Watched.Reads == 0), $"{change} was drawn the wrong way.");
            Assert.True(isAlone != _app.Application.Renderer.HasRedrawnAll, $"{change} was reported drawn the wrong way.");
            Assert.True(!isAlone || damage.All(box => box.Width < 30), $"{change} repainted more than the badge.");

            make(whole);
            whole.Empty.Width += 1;
            other.Frames();
            other.Application.Renderer.Render(otherWindow);
            Assert.True(other.Application.Renderer.HasRedrawnAll);
            Assert.True(Pixels(_window).AsSpan().SequenceEqual(Pixels(otherWindow)), $"{change} was drawn unlike the whole tree.");
        }

        static Scenery Scene(TestApp app, SKSurface window)
        {
            var scene = new Scenery(
                new Watched { Width = 40, Height = 40 },
                new Node { Width = 10, Height = 10, Background = Color.FromRgb(0xFF33A1), CornerRadius = Corners.Round },
                new Node { Width = 60, Height = 30, Alpha = 0.8f, Background = Color.FromRgb(0x202020) },
                new Node { Width = 5, Height = 5 },
                new Node { Width = 20, Height = 20, Background = Color.FromRgb(0xFF33A1) });
            scene.Pill.Add(scene.Badge);
            var panel = new Node { Visible = false, Children = [scene.Unseen] };
            app.Show(new Node { new Node { Background = Color.White }, scene.Watched, scene.Pill, scene.Empty, panel });
            app.Application.Renderer.Render(window, repaintAll: true);
            return scene;
        }
    }

    // The pulse is shown three times between frames, the last time in the look of the first, which its box then only copies; the
    // others paint its small box alone, so that a window may paint them ahead. Each step names its box's pixels, and a name
    // that comes again, as the window takes it, stands for the very pixels shown with it before.
    [Fact]
    public void A_pulse_shown_between_frames_looks_as_a_whole_frame_draws_it_and_allocates_nothing()
    {
        using var other = new TestApp();
        using var otherWindow = NewWindow();
        var alone = PulseScene(_app, _window);
        var whole = PulseScene(other, otherWindow);
        var named = new Dictionary<long, byte[]>();
        (string Change, Action<PulseScenery> Make)[] changes =
        [
            ("Nothing", _ => { }),
            ("Recolouring what lies below the pulse", scene => scene.Under.Background = Color.FromRgb(0x33AA66)),
            ("Fading what lies over the pulse", scene => scene.Over.Alpha = 0.3f),
            ("Recolouring the pill that holds the pulse", scene => scene.Pill.Background = Color.FromRgb(0x606060)),
            ("Moving the pill", scene => scene.Pill.AnchoredPosition += new Vector2(3, 1)),
            ("Opening a dialog over the pulse", scene => scene.Dialog.Visible = true),
            ("Sliding the dialog's panel over the pulse, which repaints its box from what the dialog dims", scene => scene.Panel.AnchoredPosition = new Vector2(20, 5)),
            ("Closing the dialog", scene => scene.Dialog.Visible = false),
        ];

        foreach (var (change, make) in changes)
        {
            make(alone);
            make(whole);
            foreach (var app in (TestApp[])[_app, other])
            {
                app.Frames();
                app.Application.Renderer.Render(app == _app ? _window : otherWindow);
            }
            foreach (var seconds in (double[])[0.13, 0.27, 0.43])
            {
                _app.Application.MakeCurrent();
                var (allocated, collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(0));
                var isShown = _app.Application.ShowLooks(TimeSpan.FromSeconds(seconds));
                var isCopy = App.Renderer.CopiesLooksOnly();
                var (isPainted, isPaintedInFourBytes) = (App.Renderer.PaintsTimedLooksOnly(1024 * 4), App.Renderer.PaintsTimedLooksOnly(4));
                var damage = App.Renderer.Render(_window);
                (allocated, collections) = (GC.GetAllocatedBytesForCurrentThread() - allocated, GC.CollectionCount(0) - collections);
                Assert.True(isShown, $"{change}: no pulse was due at {seconds} s.");
                // Under a dialog the step is painted into the picture of what it dims as well, which is then pictured anew. A
                // collection that another test sets off meanwhile can move this thread's count by part of a block, so that step
                // proves nothing either way.
                Assert.True(seconds < 0.4 || alone.Dialog.Visible || collections > 0 || allocated == 0, $"{change}: a step allocated {allocated} bytes.");
                Assert.True(damage is [{ Width: < 30, Height: < 30 }], $"{change}: a step repainted more than the pulse.");
                Assert.False(App.Renderer.HasRedrawnAll, change);
                Assert.True(isCopy == seconds > 0.4, $"{change}: a step at {seconds} s was {(isCopy ? "" : "not ")}said to be a copy.");
                Assert.True(isPainted && isPaintedInFourBytes == isCopy, $"{change}: a step at {seconds} s was not said to paint the pulse's box alone.");
                Assert.True(App.Renderer.LooksShown is [> 0], $"{change}: a step at {seconds} s did not name its pixels.");
                var shown = BoxPixels(_window, damage[0]);
                if (named.TryGetValue(App.Renderer.LooksShown[0], out var before))
                    Assert.True(before.AsSpan().SequenceEqual(shown), $"{change}: a step at {seconds} s named other pixels as shown before.");
                named[App.Renderer.LooksShown[0]] = shown;

                other.Application.Frame(TimeSpan.FromSeconds(seconds - other.Application.Clock.UnscaledTime + _app.Application.Clock.UnscaledTime));
                whole.Empty.Width += 1;
                other.Application.Renderer.Render(otherWindow);
                Assert.True(other.Application.Renderer.HasRedrawnAll);
                Assert.Equal(whole.Pulse.Alpha, alone.Pulse.Alpha);
                Assert.True(Pixels(_window).AsSpan().SequenceEqual(Pixels(otherWindow)), $"{change}: a step at {seconds} s was drawn unlike the whole tree.");
            }
            _app.Application.Frame(TimeSpan.FromSeconds(0.5), rested: TimeSpan.FromSeconds(0.5));
            other.Application.Frame(TimeSpan.FromSeconds(0.5 - 0.43));
        }

        static PulseScenery PulseScene(TestApp app, SKSurface window)
        {
            var scene = new PulseScenery(
                new Pulse { Width = 10, Height = 10, Background = Color.FromRgb(0xFF33A1), CornerRadius = Corners.Round, AnchoredPosition = new Vector2(25, 10) },
                new Node { Width = 60, Height = 30, Alpha = 0.8f, Background = Color.FromRgb(0x202020), CornerRadius = 15 },
                new Node { Width = 40, Height = 40, Background = Color.FromRgb(0x3366FF).WithAlpha(0.5f), CornerRadius = 20, AnchoredPosition = new Vector2(20, 5) },
                new Node { Width = 6, Height = 20, Background = Color.White.WithAlpha(0.7f), AnchoredPosition = new Vector2(28, 10) },
                new Node { Width = 5, Height = 5 },
                new Node { Visible = false },
                new Node { Width = 40, Height = 30, Background = Color.FromRgb(0xFFCC00), AnchoredPosition = new Vector2(-60, 20) });
            scene.Pill.Add(scene.Pulse);
            scene.Dialog.Add(new Dimmer());
            scene.Dialog.Add(scene.Panel);
            app.Show(new Node { new Node { Background = Color.FromRgb(0x402080) }, scene.Under, scene.Pill, scene.Over, scene.Empty, scene.Dialog });
            app.Frames();
            app.Application.Renderer.Render(window, repaintAll: true);
            return scene;
        }
    }

    // A kept look is shown as a copy without the list being searched for shapes that its box cuts, so a small rounded shape
    // that comes to lie across the box must spoil the kept looks: the steps are then painted in a box grown to hold it, and
    // copied again once it has gone.
    [Fact]
    public void A_pulse_whose_box_comes_to_cut_a_small_rounded_shape_is_no_longer_copied_from_its_kept_looks()
    {
        var pulse = new Pulse { Width = 20, Height = 20, Background = Color.FromRgb(0xFF33A1) };
        var badge = new Node { Width = 12, Height = 12, Background = Color.FromRgb(0x33CCFF), CornerRadius = 6, AnchoredPosition = new Vector2(80, 0) };
        _app.Show(new Node { new Node { Background = Color.FromRgb(0x402080) }, pulse, badge });
        _app.Frames();
        Render(repaintAll: true);
        var app = _app.Application;
        foreach (var (badgeAt, isCopy) in (ReadOnlySpan<(float, bool)>)[(80, true), (15, false), (80, true)])
        {
            badge.AnchoredPosition = new Vector2(badgeAt, 0);
            app.Frame(TimeSpan.FromSeconds(0.5), rested: TimeSpan.FromSeconds(0.5));
            Render();
            foreach (var seconds in (double[])[0.13, 0.27, 0.43, 0.57])
            {
                Assert.True(app.ShowLooks(TimeSpan.FromSeconds(seconds)));
                if (!isCopy || seconds > 0.4)
                    Assert.True(isCopy == App.Renderer.CopiesLooksOnly(), $"With the badge at {badgeAt}, the step at {seconds} s was {(isCopy ? "not " : "")}a copy.");
                Render();
            }
        }
    }

    [Fact]
    public void Pulses_are_shown_between_frames_only_while_nothing_else_is_due()
    {
        var pulse = _app.Show(new Pulse { Width = 10, Height = 10, Background = Color.White });
        var app = _app.Application;
        (string Change, Action Make, bool RunsFrame)[] changes =
        [
            ("Work posted", () => app.Post(() => { }), false),
            ("A wait due first", () => _ = app.Clock.Delay(50), true),
            ("A node moved", () => pulse.AnchoredPosition += Vector2.One, false),
            ("The pulse hidden", () => pulse.Visible = false, true),
        ];
        _app.Frames();
        Render(repaintAll: true);
        _app.Frames();
        Assert.False(app.ShowLooks(TimeSpan.Zero), "A pulse was shown before its step.");
        Assert.True(app.ShowLooks(TimeSpan.FromSeconds(0.13)), "A pulse was not shown at its step.");

        foreach (var (change, make, runsFrame) in changes)
        {
            _app.Frames();
            Render();
            make();
            if (runsFrame)
            {
                _app.Frames();
                Render();
                _app.Frames();
            }
            Assert.False(app.ShowLooks(TimeSpan.FromSeconds(0.13)), $"{change}: the pulse was shown without a frame.");
        }
    }

    // The other game lays out its spare node anew each time, so that its whole tree is flattened for every change.
    [Fact]
    public void A_moving_subtree_or_a_counting_label_repaints_only_where_it_was_and_is_as_the_whole_tree_would_draw_it()
    {
        using var other = new TestApp();
        using var otherWindow = NewWindow();
        var alone = Scene(_app, _window);
        var whole = Scene(other, otherWindow);
        (string Change, Action<Shaken> Make, bool IsAlone)[] changes =
        [
            ("Sliding it over the lower card", scene => scene.Moving.AnchoredPosition = new Vector2(-30, 10), true),
            ("Shaking it under the upper card", scene => scene.Moving.AnchoredPosition = new Vector2(34, -3), true),
            ("Turning it", scene => scene.Moving.Rotation = 12, true),
            ("Growing it", scene => scene.Moving.Scale = new Vector2(1.4f), true),
            ("Recolouring its label", scene => scene.Moving.Foreground = Color.FromRgb(0xFFCC00), true),
            ("Clipping it", scene => scene.Moving.Clips = true, true),
            ("Fading it", scene => scene.Moving.Alpha = 0.6f, true),
            ("Recolouring it", scene => scene.Moving.Background = Color.FromRgb(0x202020), true),
            ("Sliding it off the screen", scene => scene.Moving.AnchoredPosition = new Vector2(0, 1000), true),
            ("Bringing it back", scene => (scene.Moving.AnchoredPosition, scene.Moving.Rotation, scene.Moving.Scale) = (Vector2.Zero, 0, Vector2.One), false),
            ("Counting down a second", scene => scene.Clock.Text = "0:58", true),
            ("Counting into hours, which pushes the dot aside", scene => scene.Clock.Text = "23:59:59", true),
            ("Hiding the clock", scene => scene.Clock.Visible = false, false),
        ];

        foreach (var (change, make, isAlone) in changes)
        {
            make(alone);
            _app.Frames();
            var damage = App.Renderer.Render(_window).ToList();
            Assert.True(isAlone != App.Renderer.HasRedrawnAll, $"{change} was drawn the wrong way.");
            Assert.True(damage.All(box => box.Width * box.Height < 375 * 667 / 4), $"{change} repainted more than the subtree.");

            make(whole);
            whole.Spare.Width += 1;
            other.Frames();
            other.Application.Renderer.Render(otherWindow);
            Assert.True(other.Application.Renderer.HasRedrawnAll);
            Assert.True(Pixels(_window).AsSpan().SequenceEqual(Pixels(otherWindow)), $"{change} was drawn unlike the whole tree.");
        }

        static Shaken Scene(TestApp app, SKSurface window)
        {
            var moving = new Node
            {
                Width = 120,
                Height = 60,
                Background = Color.FromRgb(0x3366FF),
                CornerRadius = 12,
                Children = [new Label("Hint"), new Node { Width = 20, Height = 20, Background = Color.FromRgb(0xFF33A1), AnchoredPosition = new Vector2(50, 20) }],
            };
            var clock = new Label("0:59");
            var spare = new Node { Width = 5, Height = 5 };
            app.Show(new Node
            {
                new Node { Background = Color.White },
                new Node { Width = 90, Height = 90, Background = Color.FromRgb(0x00AA00), AnchoredPosition = new Vector2(-60, 0) },
                moving,
                new Node { Width = 60, Height = 90, Background = Color.FromRgb(0xAA0000), CornerRadius = 8, AnchoredPosition = new Vector2(70, 0) },
                new Row(gap: 4) { Height = 20, AnchoredPosition = new Vector2(0, -200), Children = [clock, new Node { Width = 8, Height = 8, Background = Color.FromRgb(0xAA0000) }] },
                spare,
            });
            app.Application.Renderer.Render(window, repaintAll: true);
            return new Shaken(moving, clock, spare);
        }
    }

    // The other game paints the whole screen afresh every time, which keeps no picture of what is dimmed. Square shapes are
    // smoothed alike in a box of any size; the card comes to cut the corner of a rounded badge beside it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_a_dialog_dims_is_painted_once_while_it_stays_still_and_again_once_it_changes(bool isDrawnApart)
    {
        DrawApart(isDrawnApart);
        using var other = new TestApp();
        using var otherWindow = NewWindow();
        var kept = Scene(_app, _window);
        var fresh = Scene(other, otherWindow);
        (string Change, Action<Dialog> Make, bool IsKept)[] changes =
        [
            ("Pulsing the glow over a table that is pictured at once, as after a whole repaint", scene => scene.Glow.Alpha = 0.5f, false),
            ("Pulsing it again over the picture", scene => scene.Glow.Alpha = 0.8f, true),
            ("Moving the glow", scene => scene.Glow.AnchoredPosition = new Vector2(10, 10), true),
            ("Pulsing it again", scene => scene.Glow.Alpha = 0.6f, true),
            ("Moving a card under the dimmer", scene => scene.Card.AnchoredPosition = new Vector2(-120, 100), false),
            ("Pulsing the glow over the moved card, which is painted into the picture", scene => scene.Glow.Alpha = 0.3f, true),
            ("Pulsing it once more", scene => scene.Glow.Alpha = 0.9f, true),
            ("Closing the dialog", scene => scene.Dimmer.Visible = false, false),
            ("Opening it again, which pictures the table at once", scene => scene.Dimmer.Visible = true, false),
            ("Closing the dialog and its panel", scene => scene.Dimmer.Visible = scene.Glow.Parent!.Visible = false, false),
            ("Opening both again, which finds the table's picture on the screen", scene => scene.Dimmer.Visible = scene.Glow.Parent!.Visible = true, true),
            ("Pulsing the glow over the dialog just opened", scene => scene.Glow.Alpha = 0.4f, true),
        ];

        AssertFeltKeptAsWholeRepaint(changes, (kept, kept.Felt), fresh, other, otherWindow);

        static Dialog Scene(TestApp app, SKSurface window)
        {
            var scene = new Dialog(
                new Counted(),
                new Node { Width = 80, Height = 110, Background = Color.White, AnchoredPosition = new Vector2(-120, -200) },
                new Dimmer(),
                new Node { Width = 260, Height = 300, Background = Color.FromRgb(0xFFCC00) });
            app.Show(new Node
            {
                scene.Felt,
                scene.Card,
                new Node { Width = 20, Height = 20, Background = Color.FromRgb(0xFF33A1), CornerRadius = 6, AnchoredPosition = new Vector2(-75, 160) },
                scene.Dimmer,
                new Node { Width = 300, Height = 360, Background = Color.FromRgb(0x3366FF), Alpha = 0.9f, Children = [scene.Glow] },
            });
            app.Application.Renderer.Render(window, repaintAll: true);
            return scene;
        }
    }

    // The other game paints the whole screen afresh every time, which keeps nothing of what lies under the button.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_lies_under_a_shaking_button_is_painted_once_and_copied_until_it_changes(bool isDrawnApart)
    {
        DrawApart(isDrawnApart);
        using var other = new TestApp();
        using var otherWindow = NewWindow();
        var kept = Scene(_app, _window);
        var fresh = Scene(other, otherWindow);
        (string Change, Action<ButtonBar> Make, bool IsCopied)[] changes =
        [
            ("The first step", scene => scene.Button.AnchoredPosition = new Vector2(2, 1), false),
            ("The second, which keeps what lies under it", scene => scene.Button.AnchoredPosition = new Vector2(-3, 2.5f), false),
            ("The third, over what was kept", scene => scene.Button.AnchoredPosition = new Vector2(1.5f, -3), true),
            ("Fading it", scene => scene.Button.Alpha = 0.6f, true),
            ("A step with the badge over it pulsing", scene => (scene.Button.AnchoredPosition, scene.Over.Alpha) = (new Vector2(-1, 1), 0.4f), true),
            ("A step with the badge under it pulsing", scene => (scene.Button.AnchoredPosition, scene.Under.Alpha) = (new Vector2(3, 0), 0.4f), false),
            ("A step with a far badge pulsing", scene => (scene.Button.AnchoredPosition, scene.Far.Alpha) = (new Vector2(0, 2), 0.4f), false),
            ("The next over what was kept again", scene => scene.Button.AnchoredPosition = new Vector2(-2, -1), true),
            ("A step past the kept pixels", scene => scene.Button.AnchoredPosition = new Vector2(0, 120), false),
            ("Back, which is painted as usual until it rests", scene => scene.Button.AnchoredPosition = Vector2.Zero, false),
            ("Recolouring the bar under it", scene => scene.Bar.Background = Color.FromRgb(0x603080), false),
            ("A step once it came to rest", scene => scene.Button.AnchoredPosition = new Vector2(1, 1), false),
            ("The next", scene => scene.Button.AnchoredPosition = new Vector2(-1, 2), false),
            ("The next over what was kept", scene => scene.Button.AnchoredPosition = new Vector2(2, -2), true),
            ("A step as the badge under it grows across it", scene => (scene.Button.AnchoredPosition, scene.Under.Width) = (new Vector2(-1, -1), 100), false),
            ("The next, which keeps what lies under it now", scene => scene.Button.AnchoredPosition = new Vector2(1, 2), false),
            ("The next over what was kept then", scene => scene.Button.AnchoredPosition = new Vector2(-2, 1), true),
            ("A far badge growing while it rests", scene => scene.Far.Width = 12, true),
            ("The first step of its next shake, over what was kept before the rest", scene => scene.Button.AnchoredPosition = new Vector2(1, -2), true),
            ("An offer above it going while it rests", scene => scene.Offer.Visible = false, false),
            ("The first step of the next, over what was kept all the same", scene => scene.Button.AnchoredPosition = new Vector2(-1, 1), true),
            ("The badge under it growing to reach the one over it while it rests", scene => scene.Under.Width = 110, false),
            ("The badge under it shrinking back while it rests", scene => scene.Under.Width = 8, false),
            ("The first step of the shake after, which paints what lies under it afresh", scene => scene.Button.AnchoredPosition = new Vector2(2, 1), false),
            ("The next, which keeps it", scene => scene.Button.AnchoredPosition = new Vector2(-1, 2), false),
            ("The badge under it hidden while it rests", scene => scene.Under.Visible = false, false),
            ("The first step of the shake after that, which paints what lies under it afresh", scene => scene.Button.AnchoredPosition = new Vector2(1, -1), false),
            ("Hiding the bar, which lets go of what was kept", scene => scene.Bar.Visible = false, false),
            ("Showing it again, which keeps what lies under it from the screen", scene => scene.Bar.Visible = true, true),
            ("A step then, which paints what lies under the button afresh", scene => scene.Button.AnchoredPosition = new Vector2(1, 1), false),
            ("The next, which keeps it", scene => scene.Button.AnchoredPosition = new Vector2(-1, 1), false),
            ("The far badge sliding", scene => scene.Far.AnchoredPosition = new Vector2(116, 0), true),
            ("Sliding on, which keeps what lies under the badge", scene => scene.Far.AnchoredPosition = new Vector2(112, 2), true),
            ("A step of the button after, over what it kept before", scene => scene.Button.AnchoredPosition = new Vector2(2, -1), true),
            ("The badge under it shown again, its end under the edge of what the button keeps", scene => (scene.Under.Visible, scene.Under.Width) = (true, 40), false),
            ("A step after, which paints what lies under it afresh", scene => scene.Button.AnchoredPosition = new Vector2(1, 1), false),
            ("The next, which keeps it", scene => scene.Button.AnchoredPosition = new Vector2(-1, 1), false),
            ("The next over what was kept", scene => scene.Button.AnchoredPosition = new Vector2(2, -2), true),
            ("The badge under it widened into a pill while it rests, the edge of what the button keeps across its straight side", scene => (scene.Under.Width, scene.Under.Height, scene.Under.CornerRadius) = (60, 12, 6), false),
            ("A step after, which paints what lies under it afresh", scene => scene.Button.AnchoredPosition = new Vector2(1, 1), false),
            ("The next, which keeps it", scene => scene.Button.AnchoredPosition = new Vector2(-1, 1), false),
            ("The next over what was kept", scene => scene.Button.AnchoredPosition = new Vector2(2, -2), true),
        ];

        AssertFeltKeptAsWholeRepaint(changes, (kept, kept.Felt), fresh, other, otherWindow);

        static ButtonBar Scene(TestApp app, SKSurface window)
        {
            var scene = new ButtonBar(
                new Counted(),
                new Node { Width = 300, Height = 60, Background = Color.Black.WithAlpha(0.4f), CornerRadius = 22 },
                new Node { Width = 70, Height = 50, Children = [new Label("Hint"), new Node { Width = 20, Height = 20, Background = Color.FromRgb(0xFFCC00), CornerRadius = 6 }] },
                new Node { Width = 8, Height = 8, Background = Color.FromRgb(0xFF33A1), CornerRadius = 4, AnchoredPosition = new Vector2(-30, 20) },
                new Node { Width = 8, Height = 8, Background = Color.FromRgb(0xFF33A1), CornerRadius = 4, AnchoredPosition = new Vector2(30, 20) },
                new Node { Width = 8, Height = 8, Background = Color.FromRgb(0xFF33A1), CornerRadius = 4, AnchoredPosition = new Vector2(120, 0) },
                new Node { Width = 120, Height = 30, Background = Color.FromRgb(0x3366FF), CornerRadius = 12, AnchoredPosition = new Vector2(0, 150) });
            scene.Bar.Children = [scene.Under, scene.Button, scene.Over, scene.Far];
            app.Show(new Node { scene.Felt, scene.Offer, new Node { Height = 80, AnchoredPosition = new Vector2(0, -200), Children = [scene.Bar] } });
            app.Application.Renderer.Render(window, repaintAll: true);
            return scene;
        }
    }

    // A look with steps to come keeps what lies under its subtree as its first step paints it, where a node moved once by hand
    // waits for a second move: the second step of the fade is copied over the kept felt.
    [Fact]
    public void The_first_step_of_a_fade_keeps_what_lies_under_it_for_the_steps_after()
    {
        using var other = new TestApp();
        using var otherWindow = NewWindow();
        var (felt, button) = Scene(_app, _window);
        var (_, whole) = Scene(other, otherWindow);
        _app.Application.MakeCurrent();
        button.FadeTo(0, 0.4f).AsLook();
        foreach (var (step, isFeltDrawn) in (ReadOnlySpan<(string, bool)>)[("first", true), ("second", false), ("third", false)])
        {
            var app = _app.Application;
            if (step == "first")
                _app.Frames();
            else
                Assert.True(app.ShowLooks(TimeSpan.FromSeconds(app.NextFrameDue - app.Clock.UnscaledTime + 0.001)), $"The {step} step was not shown.");
            felt.Draws = 0;
            Render();
            Assert.True(isFeltDrawn == felt.Draws > 0, $"The {step} step drew the felt {felt.Draws} times.");
            whole.Alpha = button.Alpha;
            other.Frames();
            other.Application.Renderer.Render(otherWindow, repaintAll: true);
            Assert.True(Pixels(_window).AsSpan().SequenceEqual(Pixels(otherWindow)), $"The {step} step was drawn unlike a whole repaint.");
        }

        static (Counted Felt, Node Button) Scene(TestApp app, SKSurface window)
        {
            var felt = new Counted();
            var button = new Node
            {
                Width = 200, Height = 50, Background = Fill.Diagonal(Color.FromRgb(0x203060), Color.FromRgb(0x101830)), CornerRadius = 20,
                Border = new Stroke(Color.FromRgb(0x3366FF)), Children = [new Label("Duel now")],
            };
            app.Show(new Node { felt, button });
            app.Application.Renderer.Render(window, repaintAll: true);
            return (felt, button);
        }
    }

    // An offer whose box is too large to keep what lies under it at rest keeps it all the same once it has faded in, as it fades
    // out over the same felt: the fade out's first step paints no felt, unless what lies under it changed while it showed. A
    // button that shakes meanwhile keeps its own small box aside, and once the offer has faded out only that one is held. Disabled
    // as it starts to go, as the game's offer is, it is listed again unchanged first, which is no move of its own, even where a
    // badge elsewhere changes in the same frame.
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, true, true)]
    public void An_offer_that_faded_in_fades_out_over_what_it_kept_unless_that_changed_while_it_showed(bool isUnderChanged, bool isDisabled, bool isBadgeChanged)
    {
        using var app = new TestApp();
        using var window = NewWindow(3);
        using var other = new TestApp();
        using var otherWindow = NewWindow(3);
        app.Resize(window.Canvas.DeviceClipBounds.Width, window.Canvas.DeviceClipBounds.Height);
        other.Resize(window.Canvas.DeviceClipBounds.Width, window.Canvas.DeviceClipBounds.Height);
        var kept = Scene(app, window);
        var whole = Scene(other, otherWindow);
        app.Application.MakeCurrent();
        kept.Offer.FadeTo(1, 0.4f).AsLook();
        Steps("fading in", 30);
        foreach (var at in (ReadOnlySpan<Vector2>)[new(2, 1), new(-2, 1), Vector2.Zero])
        {
            (kept.Button.AnchoredPosition, whole.Button.AnchoredPosition) = (at, at);
            Steps("shaking the button", 1);
        }
        if (isUnderChanged)
            (kept.Under.Background, whole.Under.Background) = (Color.FromRgb(0x603080), Color.FromRgb(0x603080));
        Steps("resting", 1);
        if (isDisabled)
        {
            (kept.Offer.Interactable, whole.Offer.Interactable) = (false, false);
            if (isBadgeChanged)
                (kept.Badge.Background, whole.Badge.Background) = (Color.FromRgb(0xFFFFFF), Color.FromRgb(0xFFFFFF));
            kept.Felt.Draws = 0;
            Steps("disabled", 1);
        }
        app.Application.MakeCurrent();
        kept.Offer.FadeTo(0, 0.4f).AsLook();
        kept.Felt.Draws = 0;
        Steps("the first step out", 1);
        Assert.True(isUnderChanged == kept.Felt.Draws > 0, $"The first step out drew the felt {kept.Felt.Draws} times.");
        kept.Felt.Draws = 0;
        Steps("fading out", 30);

        // The frame in which it is gone paints what was under it as usual.
        Assert.True(kept.Felt.Draws <= 1, $"Fading out drew the felt {kept.Felt.Draws} times.");
        Assert.InRange(app.Application.Renderer.KeptUnderBytes, 1, Backdrop.MostKeptAtRest);

        void Steps(string what, int count)
        {
            for (var step = 0; step < count; step++)
            {
                app.Frames();
                app.Application.Renderer.Render(window);
                whole.Offer.Alpha = kept.Offer.Alpha;
                other.Frames();
                other.Application.Renderer.Render(otherWindow, repaintAll: true);
                var differences = Pixels(window).Zip(Pixels(otherWindow)).Count(channel => channel.First != channel.Second);
                Assert.True(differences == 0, $"{what}: step {step} differs from a whole repaint in {differences} channels.");
            }
        }

        static (Counted Felt, Node Offer, Node Under, Node Button, Node Badge) Scene(TestApp app, SKSurface window)
        {
            var felt = new Counted();

            // Listed before the offer, as a bar's badge is, far from it.
            var badge = new Node { Width = 20, Height = 20, Background = Color.FromRgb(0xFF33A1), CornerRadius = 10, AnchoredPosition = new Vector2(0, 250) };
            var offer = new Node
            {
                Width = 200, Height = 50, Background = Fill.Diagonal(Color.FromRgb(0x203060), Color.FromRgb(0x101830)), CornerRadius = 20,
                Border = new Stroke(Color.FromRgb(0x3366FF)), Alpha = 0, Children = [new Label("Duel now")],
            };
            var under = new Node { Width = 30, Height = 30, Background = Color.FromRgb(0xFF33A1), CornerRadius = 8, AnchoredPosition = new Vector2(-60, 0) };
            var button = new Node { Width = 40, Height = 40, Background = Color.FromRgb(0xFFCC00), CornerRadius = 10, AnchoredPosition = new Vector2(0, -200) };
            app.Show(new Node { felt, badge, under, offer, button });
            app.Application.Renderer.Render(window, repaintAll: true);
            return (felt, offer, under, button, badge);
        }
    }

    // An offer that fades in from nothing finds what lies under it on screen already, and keeps it from there without painting
    // the felt again; where something under or over it changed in the frame the fade starts, the screen holds stale pixels for
    // it, and what lies under it is painted as usual. Drawn apart, the picture on screen is told apart from the frame's own.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fade_in_from_nothing_keeps_what_lies_under_it_from_the_screen_only_where_that_is_up_to_date(bool isDrawnApart)
    {
        // A bar over the offer shows on screen where it lies, so what lies under the offer is painted as usual, unless the bar
        // reaches only the room kept around the offer for a shake, which a fade never paints.
        // A window that draws apart may not have the picture on screen at hand, as while it holds steps drawn ahead: then what
        // lies under the offer is painted, the corners of the badge under it that its box cuts too.
        (string Change, Action<Node, Node> Make, bool IsFeltDrawn, float? BarAt, bool IsOnScreen)[] changes =
        [
            ("Nothing else", (_, _) => { }, false, null, true),
            ("Nothing else, with a bar just below it", (_, _) => { }, false, 53, true),
            ("Nothing else, with a bar over its edge", (_, _) => { }, true, 40, true),
            ("A badge under it recoloured", (under, _) => under.Background = Color.FromRgb(0x603080), true, null, true),
            ("A badge under it going", (under, _) => under.Visible = false, true, 53, true),
            ("A badge over it coming", (_, over) => over.Visible = true, true, null, true),
            ("Nothing else, with the picture on screen not at hand", (_, _) => { }, isDrawnApart, null, false),
        ];
        foreach (var (change, make, isFeltDrawn, barAt, isOnScreen) in changes)
        {
            using var app = new TestApp();
            using var window = NewWindow(1.5f);
            using var apart = NewWindow(1.5f);
            using var other = new TestApp();
            using var otherWindow = NewWindow(1.5f);
            app.Resize(window.Canvas.DeviceClipBounds.Width, window.Canvas.DeviceClipBounds.Height);
            other.Resize(window.Canvas.DeviceClipBounds.Width, window.Canvas.DeviceClipBounds.Height);
            var kept = Scene(app, window, barAt);
            var whole = Scene(other, otherWindow, barAt);
            make(kept.Under, kept.Over);
            make(whole.Under, whole.Over);
            app.Application.MakeCurrent();
            kept.Offer.FadeTo(1, 0.4f).AsLook();
            for (var step = 1; step <= 3; step++)
            {
                if (step == 1)
                    app.Frames();
                else
                    Assert.True(app.Application.ShowLooks(TimeSpan.FromSeconds(app.Application.NextFrameDue - app.Application.Clock.UnscaledTime + 0.001)));
                kept.Felt.Draws = 0;
                RenderIn(app, window, isDrawnApart ? apart : null, isOnScreen);
                whole.Offer.Alpha = kept.Offer.Alpha;
                other.Frames();
                other.Application.Renderer.Render(otherWindow, repaintAll: true);
                var differences = Pixels(window).Zip(Pixels(otherWindow)).Count(channel => channel.First != channel.Second);
                Assert.True(differences == 0, $"{change}: step {step} differs from a whole repaint in {differences} channels.");
                if (step == 1)
                    Assert.True(isFeltDrawn == kept.Felt.Draws > 0, $"{change}: the first step drew the felt {kept.Felt.Draws} times.");
            }
        }

        static void RenderIn(TestApp app, SKSurface window, SKSurface? apart, bool isOnScreen)
        {
            if (apart is null)
            {
                app.Application.Renderer.Render(window);
                return;
            }
            using var onScreen = window.PeekPixels();
            var damage = app.Application.Renderer.Render((_, isSelfContained) =>
            {
                apart.Canvas.Clear(SKColors.Magenta);
                return isSelfContained ? apart : window;
            }, onScreen: () => isOnScreen ? onScreen : null);
            using var from = apart.PeekPixels();
            foreach (var box in damage)
            {
                using var drawn = from.ExtractSubset(box);
                using var into = onScreen.ExtractSubset(box);
                Assert.True(drawn!.ReadPixels(into!));
            }
        }

        static (Counted Felt, Node Offer, Node Under, Node Over) Scene(TestApp app, SKSurface window, float? barAt)
        {
            var felt = new Counted();
            var offer = new Node
            {
                Width = 200, Height = 50, Background = Fill.Diagonal(Color.FromRgb(0x203060), Color.FromRgb(0x101830)), CornerRadius = 20,
                Border = new Stroke(Color.FromRgb(0x3366FF)), Alpha = 0, Children = [new Label("Duel now")],
            };
            var under = new Node { Width = 30, Height = 30, Background = Color.FromRgb(0xFF33A1), CornerRadius = 8, AnchoredPosition = new Vector2(-100, 20) };
            var over = new Node { Width = 20, Height = 20, Background = Color.FromRgb(0xFFCC00), CornerRadius = 6, AnchoredPosition = new Vector2(95, -20), Visible = false };
            var bar = new Node { Width = 300, Height = 40, Background = Color.Black.WithAlpha(0.5f), CornerRadius = 12, AnchoredPosition = new Vector2(0, barAt ?? 0), Visible = barAt is not null };
            app.Show(new Node { felt, under, offer, over, bar });
            app.Application.Renderer.Render(window, repaintAll: true);
            return (felt, offer, under, over);
        }
    }

    // A step that paints a subtree over what was kept of what lies under it may be drawn ahead of its time, as a window that
    // queues steps does; whatever changes meanwhile, or cuts the tween short, is drawn by the next render as a whole one would.
    [Theory]
    [InlineData(1f, "shake")]
    [InlineData(1.5f, "shake")]
    [InlineData(3f, "shake")]
    [InlineData(1f, "fade")]
    [InlineData(1.5f, "fade")]
    [InlineData(3f, "fade")]
    [InlineData(1f, "fade as one")]
    [InlineData(1.5f, "fade as one")]
    [InlineData(3f, "fade as one")]
    public void Steps_of_a_shake_or_a_fade_shown_between_frames_look_as_a_whole_repaint_at_every_scale(float scale, string tween)
    {
        using var other = new TestApp();
        using var window = NewWindow(scale);
        using var otherWindow = NewWindow(scale);
        var (width, height) = ((int)MathF.Ceiling(375 * scale), (int)MathF.Ceiling(667 * scale));
        _app.Resize(width, height);
        other.Resize(width, height);
        var alone = Scene(_app, window, tween);
        var whole = Scene(other, otherWindow, tween);
        var isFade = tween != "shake";
        var running = Start(alone.Button, 0.2f);
        _app.Frames();
        App.Renderer.Render(window);
        var (steps, queued) = (0, 0);
        foreach (var cut in (bool[])[false, true])
        {
            // Steps are taken as a resting loop takes them, each once it is due, until the tween needs a frame at its end.
            for (var taken = 0; taken < (cut ? 40 : 11); taken++)
            {
                var app = _app.Application;
                var due = TimeSpan.FromSeconds(app.NextFrameDue - app.Clock.UnscaledTime + 0.001);
                if (!app.ShowLooks(due))
                    break;
                var isAhead = App.Renderer.ShowsLooksOnly();
                queued += isAhead ? 1 : 0;

                // The button's box is more than a kilobyte at any scale.
                Assert.False(isAhead && App.Renderer.ShowsLooksOnly(mostPaintedBytes: 1024), "A step larger than asked was said to be drawn ahead.");
                AssertAsWhole($"step {++steps}");
            }
            if (cut)
                break;

            // Cut short midway, as the game does: a fade turned back where it is, or a shake ended and started afresh, in a frame in
            // which a label elsewhere changes too.
            running.Kill(complete: !isFade);
            running = Start(alone.Button, 1);
            alone.Label.Text = whole.Label.Text = "Later";
            _app.Frames();
            AssertAsWhole($"the frame that cut it short");
        }
        Assert.True(steps >= 30 && queued >= steps - 4, $"Of {steps} steps, {queued} were drawn ahead.");

        Tween Start(Node button, float alpha)
        {
            _app.Application.MakeCurrent();
            return isFade ? button.FadeTo(alpha, 0.4f).AsLook() : button.Shake(0.4f, 4, 30, 90).AsLook();
        }

        void AssertAsWhole(string what)
        {
            _app.Application.MakeCurrent();
            App.Renderer.Render(window);
            (whole.Button.AnchoredPosition, whole.Button.Alpha) = (alone.Button.AnchoredPosition, alone.Button.Alpha);
            other.Frames();
            other.Application.Renderer.Render(otherWindow, repaintAll: true);
            var differences = Pixels(window).Zip(Pixels(otherWindow)).Count(channel => channel.First != channel.Second);
            Assert.True(differences == 0, $"At scale {scale}, {what} of the {tween} differs from a whole repaint in {differences} channels.");
        }

        static (Node Button, Label Label) Scene(TestApp app, SKSurface window, string tween)
        {
            var button = new Node
            {
                FadesAsOne = tween == "fade as one",
                Width = 200, Height = 50, Background = Fill.Diagonal(Color.FromRgb(0x203060), Color.FromRgb(0x101830)), CornerRadius = 20,
                Border = new Stroke(Color.FromRgb(0x3366FF)), AnchoredPosition = new Vector2(0, 100),
                Children = [new Label("Duel now"), new Node { Width = 20, Height = 20, Background = Color.FromRgb(0xFFCC00), CornerRadius = 6, AnchoredPosition = new Vector2(70, 0) }],
            };
            var label = new Label("Soon") { Width = 80, Height = 20, AnchoredPosition = new Vector2(0, -100) };
            app.Show(new Node { new Counted(), new Node { Width = 300, Height = 80, Background = Color.Black.WithAlpha(0.4f), CornerRadius = 22, AnchoredPosition = new Vector2(0, 100) }, button, label });
            app.Application.Renderer.Render(window, repaintAll: true);
            return (button, label);
        }
    }

    // Laid over the felt as one picture, a fading offer's button does not show the offer's own background through it, and a
    // step that changes only the offer's alpha, or whether it takes clicks, paints none of its parts again.
    [Fact]
    public void A_group_that_fades_as_one_shows_none_of_its_parts_through_another_and_paints_them_once_for_the_fade()
    {
        var part = new Counted { Width = 40, Height = 20 };
        var group = new Node { Width = 100, Height = 60, Background = Color.FromRgb(0xFF0000), CornerRadius = 12, FadesAsOne = true, Children = [part] };
        _app.Show(new Node { group });
        Render(repaintAll: true);
        _app.Application.MakeCurrent();
        group.FadeTo(0, 0.4f).AsLook();
        _app.Frames();
        Render();
        part.Draws = 0;
        var app = _app.Application;
        for (var step = 0; step < 6; step++)
        {
            // Disabled on its way, as the game's offer is, it paints the same.
            if (step == 3)
            {
                group.Interactable = false;
                _app.Frames();
            }
            else
                Assert.True(app.ShowLooks(TimeSpan.FromSeconds(app.NextFrameDue - app.Clock.UnscaledTime + 0.001)), $"Step {step} was not shown.");
            Render();
            using var picture = _window.Snapshot();
            using var pixels = SKBitmap.FromImage(picture);
            var (middle, background) = (pixels.GetPixel(187, 333), pixels.GetPixel(187 - 40, 333));
            var alpha = group.Alpha;
            Assert.True(alpha is > 0.05f and < 0.95f, $"Step {step} is at alpha {alpha}.");
            // The part's own colour at the group's alpha, with nothing of the background's red under it.
            Assert.InRange(middle.Red - 0x1E * alpha, -1, 1);
            Assert.InRange(middle.Green - 0x5B * alpha, -1, 1);
            Assert.InRange(background.Red - 0xFF * alpha, -1, 1);
        }
        Assert.Equal(0, part.Draws);
        Render(repaintAll: true);
        Assert.Equal(0, part.Draws);
    }

    // A step of a fade as one gives the group its alpha in place; whatever changes with it, or whatever part the alpha leaves
    // out as too faint or brings back, is drawn as a fresh list draws it.
    [Fact]
    public void A_group_whose_alpha_alone_changes_is_drawn_as_a_fresh_list_would_draw_it()
    {
        var faint = new Node { Width = 30, Height = 30, Background = Color.FromRgb(0xFFFFFF), Alpha = 0.15f, AnchoredPosition = new Vector2(-25, 0) };
        var part = new Node { Width = 30, Height = 20, Background = Color.FromRgb(0x1E5BC8), AnchoredPosition = new Vector2(25, 0) };
        var group = new Node { Width = 100, Height = 60, Background = Color.FromRgb(0xFF0000), CornerRadius = 12, FadesAsOne = true, Alpha = 0.9f, Children = [faint, part] };
        _app.Show(new Node { Background = Color.FromRgb(0x183A2A), Children = [group] });
        Render(repaintAll: true);

        (string Change, Action Make)[] steps =
        [
            ("Fading to half", () => group.Alpha = 0.5f),
            ("Fading until a part is too faint to see", () => group.Alpha = 0.02f),
            ("Fading in again", () => group.Alpha = 0.6f),
            ("Fading and moving", () => (group.Alpha, group.AnchoredPosition) = (0.4f, new Vector2(30, 40))),
            ("Fading with a part restyled", () => (group.Alpha, part.Background) = (0.7f, Color.FromRgb(0xFFCC00))),
            ("Fading with the part that was faint gone", () => (group.Alpha, faint.Active) = (0.3f, false)),
            ("Fading in whole", () => group.Alpha = 1),
            ("Fading out again", () => group.Alpha = 0.45f),
            ("Fading out of sight", () => group.Alpha = 0),
            ("Fading back", () => group.Alpha = 0.35f),
        ];
        foreach (var (change, make) in steps)
        {
            make();
            AssertNothingStale(change);
        }
    }

    // The display server lays a step left for it; where it does not, the game lays it, at once or with the next render, and
    // the window then holds what a whole repaint shows, whatever that render changes.
    [Fact]
    public void A_fade_step_left_for_the_display_server_changes_nothing_in_the_window_until_it_is_laid_as_a_repaint_would()
    {
        using var other = new TestApp();
        using var otherWindow = NewWindow();
        (Node Group, Node Badge) Offer(TestApp app)
        {
            var group = new Node
            {
                Width = 100, Height = 60, Background = Color.FromRgb(0xFF0000), CornerRadius = 12, FadesAsOne = true,
                Children = [new Node { Width = 40, Height = 20, Background = Color.FromRgb(0x1E5BC8) }],
            };
            var badge = new Node { Width = 20, Height = 20, Background = Color.FromRgb(0x33CC66), AnchoredPosition = new Vector2(0, 250) };
            app.Show(new Node { Background = Color.FromRgb(0x183A2A), Children = [group, badge] });
            app.Application.MakeCurrent();
            group.FadeTo(0, 0.4f).AsLook();
            return (group, badge);
        }
        var offers = new[] { (App: _app, Offer: Offer(_app)), (App: other, Offer: Offer(other)) };
        var renderer = _app.Application.Renderer;
        var badgeBox = SKRectI.Create(178, 74, 19, 19);
        static byte[] Within(byte[] pixels, SKRectI box) =>
            [.. Enumerable.Range(box.Top, box.Height).SelectMany(row => pixels.AsSpan((row * 375 + box.Left) * 4, box.Width * 4).ToArray())];
        renderer.Render(_window, repaintAll: true);
        var (left, laid, toldAndLeft) = (0, 0, 0);
        FadeStep? first = null;
        for (var step = 0; step < 30 && offers[0].Offer.Group.Alpha > 0; step++)
        {
            // At one step only a badge elsewhere changes, with the step before still unlaid: the render lays it first. At another
            // the badge changes with a step, and is drawn as usual.
            var isStill = step == 6;
            foreach (var (app, (_, badge)) in offers)
            {
                if (step is 6 or 9)
                    badge.Background = Color.FromRgb(step == 6 ? 0xCC3366u : 0x3366CCu);
                if (isStill)
                    app.Application.Frame(TimeSpan.Zero);
                else
                    app.Frames(2);
            }
            var (before, wasLeft, isFadeAlone) = (Pixels(), renderer.Unlaid is not null, renderer.FadesAloneOnly());
            renderer.Render(_window, mayLeaveFade: true);
            other.Application.Renderer.Render(otherWindow, repaintAll: true);
            Assert.False(isStill && (!wasLeft || renderer.Unlaid is not null), "The still frame did not follow a step left unlaid.");
            Assert.False(isStill && isFadeAlone, "A frame in which only the badge changed was told of as a fade's step.");
            toldAndLeft += isFadeAlone && renderer.Unlaid is not null ? 1 : 0;
            Assert.False(step == 9 && renderer.Unlaid is null, "The step drawn with the badge was not left.");
            if (renderer.Unlaid is { } unlaid)
            {
                left++;
                first ??= unlaid;
                Assert.True(first.IsKept, $"At step {step} the pictures of the fade's first step were no longer kept.");
                Assert.True(wasLeft || Within(before, unlaid.Box).SequenceEqual(Within(Pixels(), unlaid.Box)), $"Step {step} drew in the window.");
                Assert.True(step != 9 || !Within(before, badgeBox).SequenceEqual(Within(Pixels(), badgeBox)), "The badge was not drawn with the step.");
                Assert.InRange(unlaid.Alpha, 1, 254);
                Assert.True(unlaid.UnderArea.Contains(unlaid.Box));
                if (step % 2 == 1)
                {
                    // A render with nothing to draw leaves the step for the next to lay or draw over.
                    if (step == 3)
                    {
                        renderer.Render(_window, mayLeaveFade: true);
                        Assert.Null(renderer.Unlaid);
                        Assert.True(Within(before, unlaid.Box).SequenceEqual(Within(Pixels(), unlaid.Box)), "A render with nothing to draw laid the step.");
                    }
                    continue;
                }
                renderer.LayUnlaid();
                laid++;
            }
            Assert.True(Pixels().AsSpan().SequenceEqual(Pixels(otherWindow)), $"Step {step} shows unlike a whole repaint.");
        }
        Assert.Equal(0, offers[0].Offer.Group.Alpha);
        renderer.Render(_window);
        Assert.False(first!.IsKept, "The pictures of a fade to nothing were kept.");
        Assert.InRange(left, 8, 30);
        Assert.InRange(laid, 4, left - 4);

        // A window that queues the steps ahead asks before it draws which of them the server may lay.
        Assert.InRange(toldAndLeft, left / 2, left);
        Assert.Null(renderer.Unlaid);

        // A step left in a picture that is not the one rendered in next leaves that one to be painted whole.
        offers[0].Offer.Group.FadeTo(1, 0.4f).AsLook();
        offers[1].Offer.Group.FadeTo(1, 0.4f).AsLook();
        while (renderer.Unlaid is null && offers[0].Offer.Group.Alpha < 1)
        {
            _app.Frames(2);
            other.Frames(2);
            renderer.Render(_window, mayLeaveFade: true);
        }
        Assert.NotNull(renderer.Unlaid);
        using var fresh = NewWindow();
        renderer.Render(fresh);
        other.Application.Renderer.Render(otherWindow, repaintAll: true);
        Assert.True(Pixels(fresh).AsSpan().SequenceEqual(Pixels(otherWindow)), "The new picture was not painted whole.");
    }

    [Fact]
    public void A_node_that_cannot_be_laid_out_or_drawn_spoils_only_itself()
    {
        var endless = new Label("Endless") { Height = float.NaN, Width = float.PositiveInfinity, IgnoreLayout = true };
        var unlined = new Node { Border = new Stroke(Color.White, Width: 0) };
        _app.Allow("layout", "drawing");
        _app.Show(new Node { new Node { Background = Color.FromRgb(0xFF0000) }, new Broken(), endless, unlined });
        Render(repaintAll: true);
        _app.Frames();

        Assert.Empty(App.Renderer.Render(_window));
        Assert.Equal([0, 0, 255, 255], Pixels()[^2000..^1996]);
        Assert.Equal(["InvalidOperationException: layout", "InvalidOperationException: drawing"], _app.Logs.Select(entry => entry.Message));
    }

    // A reel's frame over the panel's glow: what moves inside the frame's corners repaints from the frame up.
    [Theory]
    [InlineData(1)]
    [InlineData(1.5)]
    [InlineData(3)]
    public void A_rounded_frame_hides_what_lies_under_its_inside_and_the_picture_stays_as_a_whole_repaint(float zoom)
    {
        var under = new Counted { Width = 110, Height = 110, Anchors = Anchors.Center };
        var moving = new Node { Width = 16, Height = 16, Background = Color.FromRgb(0xFFCC33), Anchors = Anchors.Center };
        var frame = new Node
        {
            Width = 100, Height = 60, Background = Color.FromRgb(0x2A1440), CornerRadius = 12, Clips = true, Anchors = Anchors.Center,
            Border = new Stroke(Color.FromRgb(0x9B5CFF), 2), Children = [moving],
        };
        var glow = new Node { Width = 110, Height = 80, Background = Color.FromRgb(0xFFFFFF).WithAlpha(0.4f), Anchors = Anchors.Center, Children = [frame] };
        _app.Show(new Node
        {
            Scale = new Vector2(zoom),
            Children = [new Node { Width = 120, Height = 120, Clips = true, CornerRadius = 20, Anchors = Anchors.Center, Children = [under, glow] }],
        });
        Render(repaintAll: true);

        foreach (var (offset, isHidden) in ((Vector2, bool)[])[(new(10, 5), true), (new(-20, 12), true), (new(0, 0), true), (new(44, 24), false)])
        {
            moving.AnchoredPosition = offset;
            under.Draws = 0;
            AssertNothingStale($"Moving to {offset} at {zoom}");
            Assert.True(isHidden == (under.Draws == 1), $"What lies under the frame was painted {under.Draws} times for a move to {offset} at {zoom}.");
        }
    }

    [Fact]
    public void A_still_screen_paints_and_allocates_nothing_even_with_motion_under_a_cover()
    {
        _app.Show(new Node { new Spinner(), new Node { Background = Color.Black }, new Label("Still") });
        Render(repaintAll: true);
        _app.Frames();
        Render();

        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        _app.Frames();
        var damage = App.Renderer.Render(_window);

        Assert.Equal(allocatedBefore, GC.GetAllocatedBytesForCurrentThread());
        Assert.Empty(damage);
    }

    [Fact]
    public void A_subtree_that_moves_out_of_sight_is_not_listed_with_the_whole_tree_and_shows_as_it_would_once_in_sight()
    {
        var shaking = new Node { Width = 80, Height = 40, Background = Color.FromRgb(0x3366FF), Children = [new Label("Hint")] };
        var cover = new Node { Background = Color.Black };
        _app.Show(new Node { new Node { Background = Color.White }, shaking, cover });
        Render(repaintAll: true);
        (string Change, Action Make)[] hidden =
        [
            ("Shaking it under a cover", () => shaking.AnchoredPosition = new Vector2(6, -2)),
            ("Fading it under a cover", () => shaking.Alpha = 0.5f),
            ("Turning it under a cover", () => shaking.Rotation = 8),
            ("Taking the cover away", () => cover.Visible = false),
            ("Fading it out", () => shaking.Alpha = 0),
            ("Moving it while faded out", () => shaking.AnchoredPosition = new Vector2(-20, 30)),
        ];

        foreach (var (change, make) in hidden)
        {
            make();
            _app.Frames();
            var damage = App.Renderer.Render(_window);
            if (change == "Taking the cover away")
            {
                AssertNothingStale(change);
                continue;
            }
            Assert.False(App.Renderer.HasRedrawnAll, $"{change} listed the whole tree.");
            Assert.True(change == "Fading it out" || damage.Count == 0, $"{change} repainted what shows no change.");
        }

        shaking.Alpha = 1;
        AssertNothingStale("Fading it in where it moved meanwhile");
    }

    // The soft one is painted small and stretched: it must still cover the same box, in the same colours.
    [Fact]
    public void A_soft_picture_covers_the_window_as_the_sharp_one_does()
    {
        const string Glow = """
            <svg xmlns="http://www.w3.org/2000/svg" width="40" height="40" viewBox="0 0 40 40">
              <defs><radialGradient id="glow" cx=".3" cy=".7"><stop stop-color="#FF3366"/><stop offset="1" stop-color="#102040"/></radialGradient></defs>
              <rect width="40" height="40" fill="url(#glow)"/>
            </svg>
            """;
        var picture = _app.Show(new Image(Sprite.FromSvg(Glow)) { Anchors = Anchors.Fill, Fit = ImageFit.Cover });
        _app.Frames();
        Render(repaintAll: true);
        var sharp = Pixels();

        picture.IsSoft = true;
        _app.Frames();
        Render(repaintAll: true);

        var largestDifference = sharp.Zip(Pixels()).Max(channel => Math.Abs(channel.First - channel.Second));
        Assert.InRange(largestDifference, 0, 24);
    }

    [Fact]
    public void The_pictures_of_a_scene_that_went_are_let_go_once_the_next_is_shown()
    {
        const string Square = """<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10" viewBox="0 0 10 10"><rect width="10" height="10" fill="#3366FF"/></svg>""";
        var picture = Sprite.FromSvg(Square);
        var scenes = _app.Application.Scenes;
        scenes.Register("loading", () => new Canvas(0) { new Image(picture) { Width = 300, Height = 300 } });
        scenes.Register("table", () => new Canvas(0) { new Image(picture) { Width = 20, Height = 20 } });
        scenes.Load("loading");
        _app.Frames();
        Render();
        var loading = App.Renderer.PictureBytes;

        scenes.Load("table");
        _app.Frames();
        Render();

        Assert.Equal(4 * 300 * 300, loading);
        Assert.Equal(4 * 20 * 20, App.Renderer.PictureBytes);
    }

    // Bands painted a row out of place would show at the white lines; a curve's smoothed edge may differ by a level or two.
    [Fact]
    public void A_banded_picture_paints_as_the_whole_would_and_keeps_only_the_bands_that_repainted_boxes_reached_lately()
    {
        const string Felt = """
            <svg xmlns="http://www.w3.org/2000/svg" width="375" height="611" viewBox="0 0 375 611">
              <defs><radialGradient id="felt" cy=".3" r=".85"><stop stop-color="#413299"/><stop offset="1" stop-color="#161133"/></radialGradient></defs>
              <rect width="375" height="611" fill="url(#felt)"/><path d="M0 470Q90 420 190 475T375 480V611H0Z" fill="#2E0F33" fill-opacity="0.3"/>
              <path d="M0 60h375v2H0zM0 250h375v3H0zM0 500h375v1H0z" fill="#FFFFFF"/>
            </svg>
            """;
        var felt = Sprite.FromSvg(Felt);
        using var other = new TestApp();
        using var otherWindow = NewWindow();
        Node Table(TestApp app, bool isBanded, out Node card)
        {
            card = new Node { Width = 60, Height = 80, Background = Color.White, AnchoredPosition = new Vector2(0, 280) };
            return app.Show(new Node { Children = [new Image(felt) { Anchors = Anchors.Fill, Fit = ImageFit.Stretch, IsBanded = isBanded }, card] });
        }
        Table(_app, isBanded: true, out var card);
        Table(other, isBanded: false, out var otherCard);
        var band = 4L * 375 * 64;

        foreach (var (seconds, at, mostBands) in ((double, Vector2, long)[])[(0, new(0, 280), 11), (1, new(40, 270), 11), (11, new(60, 260), 3), (1, new(0, -280), 5)])
        {
            foreach (var (app, node) in ((TestApp, Node)[])[(_app, card), (other, otherCard)])
            {
                node.AnchoredPosition = at;
                app.Wait(seconds);
            }
            _app.Application.Renderer.Render(_window, repaintAll: seconds == 0);
            other.Application.Renderer.Render(otherWindow, repaintAll: seconds == 0);

            Assert.InRange(Pixels(otherWindow).Zip(Pixels()).Max(channel => Math.Abs(channel.First - channel.Second)), 0, 3);
            Assert.InRange(_app.Application.Renderer.PictureBytes, 1, mostBands * band);
        }
    }

    // A frame's boxes are shared out among the cores together, each core its own rows of all of them, as the reels and the robot
    // of the slot machine are at the largest scale: every box must come out as it would painted on its own.
    [Fact]
    public void Boxes_painted_together_by_several_cores_give_the_picture_that_painting_everything_does()
    {
        using var window = NewWindow(3);
        _app.Resize(window.Canvas.DeviceClipBounds.Width, window.Canvas.DeviceClipBounds.Height);
        var random = new Random(5);
        var cells = Enumerable.Range(0, 6).Select(index => new Node
        {
            Width = 110, Height = 90, Clips = true, CornerRadius = 12, Anchors = Anchors.Center, Background = Color.FromRgb(0x2A1A5E),
            AnchoredPosition = new Vector2(index % 2 == 0 ? -100 : 100, -250 + index * 100),
            Children = [new Node { Width = 90, Height = 70, Anchors = Anchors.Center, Background = Color.FromRgb(0xFFCC33) }],
        }).ToArray();
        // Turning a node on and off changes the tree, which is then drawn whole, as the spinning reels are.
        var blink = new Node { Width = 4, Height = 4, Background = Color.White };
        _app.Show(new Node { Background = Color.FromRgb(0x120A2E), Children = [.. cells, blink] });
        _app.Frames();
        App.Renderer.Render(window, repaintAll: true);

        var shared = 0;
        for (var step = 0; step < 30; step++)
        {
            blink.Active = !blink.Active;
            foreach (var inside in cells.Where(_ => random.Next(4) > 0).Select(cell => cell.Children[0]))
                (inside.AnchoredPosition, inside.Width, inside.Background) = (new Vector2(random.Next(-5, 5), random.Next(-5, 5)), 90, Color.FromRgb((uint)random.Next()));
            _app.Frames();
            var boxes = App.Renderer.Render(window).ToList();
            shared += App.Renderer.HasRedrawnAll && boxes.Count > 1 && boxes.Sum(box => (long)box.Width * box.Height) >= 2 * Renderer.PixelsPerBand ? 1 : 0;
            var patched = Pixels(window);
            App.Renderer.Render(window, repaintAll: true);
            var wrong = patched.Zip(Pixels(window)).Count(channel => Math.Abs(channel.First - channel.Second) > 64);
            Assert.True(wrong < 32, $"Step {step} painted {wrong} channels of its boxes otherwise.");
        }
        Assert.InRange(shared, 10, 30);
    }

    // A pulse's steps are copied from kept pixels and use no picture, yet the table's bands that nothing else reaches still go.
    [Fact]
    public void Bands_that_only_a_pulse_lies_over_are_let_go_while_the_pulse_goes_on()
    {
        var felt = Sprite.FromSvg("""
            <svg xmlns="http://www.w3.org/2000/svg" width="375" height="667" viewBox="0 0 375 667"><rect width="375" height="667" fill="#413299"/></svg>
            """);
        _app.Show(new Node { Children = [new Image(felt) { Anchors = Anchors.Fill, IsBanded = true }, new Pulse { Width = 10, Height = 10, Background = Color.White }] });
        _app.Frames();
        Render(repaintAll: true);
        var painted = App.Renderer.PictureBytes;

        for (var frame = 0; frame < 14 * 60; frame++)
        {
            _app.Frames();
            Render();
        }

        Assert.Equal(4L * 375 * 667, painted);
        Assert.Equal(0, App.Renderer.PictureBytes);
    }

    // A card that nothing passed over for a while is let go as the felt's bands are, and painted again as it was once something
    // does. Needed again, it shows now and then, as under an offer that fades in and out, and is kept from then on.
    [Fact]
    public void Whole_pictures_that_no_box_needed_lately_are_let_go_painted_again_alike_and_kept_once_they_come_back()
    {
        var face = Sprite.FromSvg("""
            <svg xmlns="http://www.w3.org/2000/svg" width="40" height="60" viewBox="0 0 40 60">
              <defs><linearGradient id="face" x2="0" y2="1"><stop stop-color="#F4F0E6"/><stop offset="1" stop-color="#C9B991"/></linearGradient></defs>
              <rect x="1" y="1" width="38" height="58" rx="5" fill="url(#face)"/><circle cx="20" cy="30" r="9" fill="#B3203A"/>
            </svg>
            """);
        var passing = new Node { Width = 16, Height = 16, Background = Color.White, AnchoredPosition = new Vector2(120, 200) };
        _app.Show(new Node
        {
            Background = Color.FromRgb(0x204060),
            Children = [new Image(face) { Width = 40, Height = 60 }, new Pulse { Width = 10, Height = 10, Background = Color.White, AnchoredPosition = new Vector2(0, -250) }, passing],
        });
        _app.Frames();
        Render(repaintAll: true);
        var (painted, shown) = (App.Renderer.PictureBytes, Pixels());

        void Wait(int seconds)
        {
            for (var frame = 0; frame < seconds * 60; frame++)
            {
                _app.Frames();
                Render();
            }
        }
        Wait(14);
        var kept = App.Renderer.PictureBytes;
        foreach (var at in (Vector2[])[Vector2.Zero, new(120, 200)])
        {
            passing.AnchoredPosition = at;
            _app.Frames();
            Render();
        }
        var shownAgain = Pixels();
        Wait(14);

        // The pulse, in the rows below, steps on meanwhile.
        const int RowsAbove = 500 * 375 * 4;
        Assert.Equal(4L * 40 * 60, painted);
        Assert.Equal(0, kept);
        Assert.True(shown.AsSpan(0, RowsAbove).SequenceEqual(shownAgain.AsSpan(0, RowsAbove)));
        Assert.Equal(painted, App.Renderer.PictureBytes);
    }

    // A picture painted ahead for frames to come is held: however long they are in coming, time does not let it go until it is
    // released, and then it goes as any other that long unused.
    [Fact]
    public void A_held_picture_outlasts_its_time_until_it_is_released()
    {
        var (held, loose) = (Sprite.FromSvg(SquareOf("#B3203A")), Sprite.FromSvg(SquareOf("#204060")));
        var size = new SkiaSharp.SKSizeI(20, 20);
        using var rasters = new RasterCache();
        rasters.Hold(held, size);
        rasters.Get(loose, size);
        var kept = new List<long>();
        foreach (var seconds in (double[])[0, 11, 12])
        {
            if (seconds == 12)
                rasters.Release(held, size);
            rasters.TrimTo(long.MaxValue, seconds);
            kept.Add(rasters.Bytes);
        }

        const long Picture = 4 * 20 * 20;
        Assert.Equal([2 * Picture, Picture, 0], kept);
        Assert.Equal(2 * Picture, rasters.BytesLetGo);

        static string SquareOf(string colour) =>
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="20" height="20" viewBox="0 0 20 20"><rect width="20" height="20" fill="{colour}"/></svg>""";
    }

    // A see-through glow faded over the table blends each band as the whole picture would blend, at every step of its fade.
    [Fact]
    public void A_translucent_banded_picture_fades_as_the_whole_would()
    {
        const string Glow = """
            <svg xmlns="http://www.w3.org/2000/svg" width="375" height="220" viewBox="0 0 375 220">
              <defs><radialGradient id="glow" cx="0.5" cy="0" r="1"><stop stop-color="#A954FF" stop-opacity="0.75"/><stop offset="1" stop-color="#A954FF" stop-opacity="0"/></radialGradient></defs>
              <rect width="375" height="220" fill="url(#glow)"/>
            </svg>
            """;
        var glow = Sprite.FromSvg(Glow);
        using var other = new TestApp();
        using var otherWindow = NewWindow();
        Image Table(TestApp app, bool isBanded)
        {
            var image = new Image(glow) { Fit = ImageFit.Stretch, Width = 375, Height = 220, IsBanded = isBanded };
            app.Show(new Node { Anchors = Anchors.Fill, Background = Color.FromRgb(0x203040), Children = [image] });
            return image;
        }
        var (banded, whole) = (Table(_app, isBanded: true), Table(other, isBanded: false));

        foreach (var alpha in (float[])[1, 0.6f, 0.8f])
        {
            (banded.Alpha, whole.Alpha) = (alpha, alpha);
            _app.Frames();
            other.Frames();
            _app.Application.Renderer.Render(_window);
            other.Application.Renderer.Render(otherWindow);

            Assert.InRange(Pixels(otherWindow).Zip(Pixels()).Max(channel => Math.Abs(channel.First - channel.Second)), 0, 1);
        }
    }

    // Clips that follow one another share the outer ones that they have in common, and no more: a sibling's clip is not kept.
    [Fact]
    public void Clipped_siblings_are_each_cut_by_their_own_clip_inside_the_one_that_they_share()
    {
        Node Cell(float x, uint colour) => new()
        {
            Width = 100, Height = 100, AnchoredPosition = new Vector2(x, 0), Clips = true, CornerRadius = 30,
            Children = [new Node { Width = 100, Height = 100, Background = Color.FromRgb(colour) }],
        };
        _app.Show(new Node
        {
            new Node { Width = 200, Height = 100, Clips = true, CornerRadius = 20, Background = Color.FromRgb(0x808080), Children = [Cell(-50, 0xFF0000), Cell(50, 0x0000FF)] },
            new Node { Width = 20, Height = 20, AnchoredPosition = new Vector2(0, -100), Background = Color.FromRgb(0x00FF00) },
        });
        Render(repaintAll: true);

        using var picture = _window.Snapshot();
        using var pixels = SKBitmap.FromImage(picture);
        (int X, int Y, SKColor Colour)[] expected =
        [
            (137, 333, SKColors.Red), (237, 333, SKColors.Blue), (187, 433, SKColors.Lime),
            (95, 291, new SKColor(0x80, 0x80, 0x80)), (89, 285, SKColors.Black),
        ];
        Assert.All(expected, pixel => Assert.Equal(pixel.Colour, pixels.GetPixel(pixel.X, pixel.Y)));
    }

    // A large picture is composed by several cores, each its own rows of every layer: it must be the very picture that the
    // layers make one after another, whatever rows a layer starts, ends or is turned over in.
    [Theory]
    [InlineData(1)]
    [InlineData(1.5f)]
    [InlineData(3)]
    public void A_mesh_composed_in_rows_is_the_picture_composed_layer_by_layer(float pixelsPerUnit)
    {
        var shade = Sprite.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" width="40" height="40" viewBox="0 0 40 40"><defs><radialGradient id="a"><stop stop-color="#fff"/><stop offset="1" stop-color="#789"/></radialGradient></defs><rect width="40" height="40" fill="url(#a)"/></svg>""");
        var part = Sprite.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" width="30" height="20" viewBox="0 0 30 20"><path d="M0 0h30L12 20z" fill="#C8E0F0" fill-opacity=".8"/><circle cx="22" cy="12" r="6" fill="#fff"/></svg>""");
        Quad[] quads =
        [
            new(shade, Rect.Around(Vector2.Zero, new Vector2(300)), Color.FromRgb(0x6A3FB5)),
            new(part, Rect.Around(new Vector2(-40.3f, 71.6f), new Vector2(150, 100)), Color.FromRgb(0xE0604A)),
            new(part, Rect.Around(new Vector2(33.7f, -12.2f), new Vector2(161, 107)), Color.FromRgb(0x40C0A0), Mirrored: true),
            new(part, Rect.Around(new Vector2(0, -120.4f), new Vector2(90, 60)), Color.White),
            new(shade, Rect.Around(new Vector2(91, 5), new Vector2(70, 230)), Color.FromRgb(0xFFD040).WithAlpha(0.6f)),
        ];

        Assert.Equal(Pixels(new QuadMesh { ComposesOnOneCore = true, Quads = quads }), Pixels(new QuadMesh { Quads = quads }));

        byte[] Pixels(Node mesh)
        {
            _app.Application.MakeCurrent();
            using var bitmap = SKBitmap.Decode(App.Renderer.Capture(mesh, new Vector2(300), pixelsPerUnit).EncodePng());
            return bitmap.Bytes;
        }
    }

    // A mesh paints each new picture over the pixels of its last: nothing of that may show through.
    [Fact]
    public void A_mesh_given_new_layers_shows_none_of_the_old()
    {
        var square = Sprite.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10" viewBox="0 0 10 10"><rect width="10" height="10" fill="#FFFFFF"/></svg>""");
        var mesh = _app.Show(new QuadMesh { Width = 100, Height = 100 });
        foreach (var (x, tint) in new[] { (-25f, Color.FromRgb(0xFF0000)), (25f, Color.FromRgb(0x0000FF)) })
        {
            mesh.Quads = [new Quad(square, Rect.Around(new Vector2(x, 0), new Vector2(50, 100)), tint)];
            _app.Frames();
            Render();
        }

        using var picture = _window.Snapshot();
        using var pixels = SKBitmap.FromImage(picture);
        Assert.Equal((SKColors.Black, SKColors.Blue), (pixels.GetPixel(162, 333), pixels.GetPixel(212, 333)));
    }

    // The frames before the ones that show a picture painted ahead would otherwise trim it as unused, and the frame that was to
    // be spared would paint it again.
    [Fact]
    public void Pictures_painted_ahead_stay_kept_through_trimming_until_the_node_that_painted_them_goes()
    {
        var square = Sprite.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10" viewBox="0 0 10 10"><rect width="10" height="10" fill="#3366FF"/></svg>""");
        Quad[] layers = [new(square, Rect.Around(Vector2.Zero, new Vector2(200)), Color.White)];
        var passing = new Image(square) { Width = 375, Height = 667 };
        var (mesh, face) = (new QuadMesh { Width = 200, Height = 200 }, new Image { Width = 100, Height = 100 });
        _app.Show(new Node { passing, mesh, face });
        Render(repaintAll: true);
        Assert.Equal((1, true), (mesh.PaintAhead(layers), face.PaintAhead(square)));

        // Each size of the passing picture is a screenful, and the cache keeps about five.
        void PassScreenfuls(int smallest)
        {
            for (var shrink = 1; shrink <= 8; shrink++)
            {
                passing.Width = smallest + shrink;
                _app.Frames();
                Render();
            }
        }
        PassScreenfuls(smallest: 360);
        Assert.Equal((0, false), (mesh.PaintAhead(layers), face.PaintAhead(square)));

        mesh.Destroy();
        face.Destroy();
        PassScreenfuls(smallest: 340);
        var (newMesh, newFace) = (new QuadMesh { Width = 200, Height = 200 }, new Image { Width = 100, Height = 100 });
        _app.Show(new Node { newMesh, newFace });
        _app.Frames();
        Assert.Equal((1, true), (newMesh.PaintAhead(layers), newFace.PaintAhead(square)));
    }

    // Several cores paint a large picture, each its own rows: the bands must meet without a seam, a gap or a shift.
    [Fact]
    public void A_large_picture_is_painted_without_seams()
    {
        const string Ramp = """
            <svg xmlns="http://www.w3.org/2000/svg" width="10" height="100" viewBox="0 0 10 100">
              <defs><linearGradient id="ramp" x1="0" y1="0" x2="0" y2="1"><stop stop-color="#000000"/><stop offset="1" stop-color="#FFFFFF"/></linearGradient></defs>
              <rect width="10" height="100" fill="url(#ramp)"/>
            </svg>
            """;

        using var bitmap = SKBitmap.Decode(Sprite.FromSvg(Ramp).EncodePng(scale: 20));

        var column = Enumerable.Range(0, bitmap.Height).Select(row => (int)bitmap.GetPixel(100, row).Red).ToList();
        Assert.All(column.Zip(column.Skip(1)), rows => Assert.InRange(rows.Second - rows.First, 0, 2));
        Assert.Equal((0, 255), (column[0], column[^1]));
    }

    [Fact]
    public void The_screen_as_drawn_tells_which_nodes_it_shows()
    {
        Node Square(Vector2 at = default) => new() { Width = 10, Height = 10, Background = Color.White, AnchoredPosition = at };
        var (shown, hidden, away) = (Square(), Square(), Square(new Vector2(2000, 0)));
        var cover = new Node { Background = Color.Black, Active = false };
        _app.Show(new Node { shown, new Node { Visible = false, Children = [hidden] }, away, cover });
        Assert.False(shown.IsOnScreen);

        (string Change, Action Make, bool IsShown)[] steps =
        [
            ("Drawing the screen", () => { }, true),
            ("Covering the whole screen", () => cover.Active = true, false),
            ("Uncovering it", () => cover.Active = false, true),
            ("Fading the square out", () => shown.Alpha = 0, false),
            ("Fading it in", () => shown.Alpha = 1, true),
        ];
        foreach (var (change, make, isShown) in steps)
        {
            make();
            _app.Frames();
            Render();
            Assert.True(isShown == shown.IsOnScreen, change);
            Assert.False(hidden.IsOnScreen || away.IsOnScreen, change);
        }
    }

    [Fact]
    public void A_node_on_no_canvas_can_be_captured_encoded_and_decoded()
    {
        var card = new Column { new Node { Height = 10, Background = Color.FromRgb(0xFF0000) }, new Spacer() };

        var png = App.Renderer.Capture(card, new Vector2(40, 20), pixelsPerUnit: 2).EncodePng();

        using var bitmap = SKBitmap.Decode(png);
        Assert.Equal((SKColors.Red, SKColors.Black), (bitmap.GetPixel(5, 5), bitmap.GetPixel(5, 35)));
        Assert.Equal(new Vector2(80, 40), Sprite.Decode(png)?.Size);
        Assert.Null(Sprite.Decode(png[..^40]));
    }

    // Each tint is multiplied into its own copy of the pixels: no tint may take another's raster or lose its alpha.
    [Fact]
    public void One_picture_in_several_tints_keeps_each_tint()
    {
        var square = Sprite.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10" viewBox="0 0 10 10"><rect width="10" height="10" fill="#FFFFFF"/></svg>""");
        Color[] tints = [Color.FromRgb(0xFF0000), Color.FromRgb(0x0000FF).WithAlpha(0.5f), Color.White, Color.FromRgb(0xFF0000)];
        var row = new Row { Children = [.. tints.Select(tint => new Image(square) { Width = 20, Height = 20, Color = tint })] };

        for (var painting = 0; painting < 2; painting++)
        {
            using var bitmap = SKBitmap.Decode(App.Renderer.Capture(row, new Vector2(80, 20), pixelsPerUnit: 1).EncodePng());
            var colours = Enumerable.Range(0, tints.Length).Select(index => bitmap.GetPixel(20 * index + 10, 10)).ToList();
            Assert.Equal([SKColors.Red, new SKColor(0, 0, 128), SKColors.White, SKColors.Red], colours);
        }
    }

    // Drawn again, a gradient is copied from pixels painted once: it must look as it did when painted straight onto the screen,
    // smoothed edges, alpha and all, also where an edge falls inside a pixel.
    [Fact]
    public void A_gradient_kept_as_pixels_looks_as_it_did_when_painted_directly()
    {
        var (blue, pink) = (Color.FromRgb(0x203060), Color.FromRgb(0xFF3366));
        Node Panel(Fill fill, Corners corners, float alpha, Vector2 at) =>
            new() { Width = 150, Height = 90, Background = fill, CornerRadius = corners, Alpha = alpha, AnchoredPosition = at };
        _app.Show(new Node
        {
            Panel(Fill.Diagonal(blue, pink), 20, 1, new Vector2(-90, 200)),
            Panel(Fill.Vertical(Color.Clear, blue), default, 1, new Vector2(90, 200)),
            Panel(Fill.Radial(pink, blue, centerFromTop: 0.3f), Corners.Round, 0.5f, new Vector2(-90, 60.4f)),
            Panel(Fill.Horizontal(pink, blue), new Corners(24, 0), 0.8f, new Vector2(90.5f, 60)),
        });

        // Only a few pixels of a curve's edge may round the other way.
        AssertKeptAsPainted("gradients", mostRounded: 16);
    }

    // A fading subtree's kept picture is blended straight over the pixels kept under it: byte for byte as Skia draws it over the
    // screen, at every alpha, over opaque and translucent pixels, for pictures clear, opaque (also four in a row) and between,
    // four at a time and not.
    [Fact]
    public unsafe void A_picture_blended_over_kept_pixels_gives_the_bytes_that_drawing_it_does()
    {
        const int Width = 37;
        var random = new Random(5);
        var info = new SKImageInfo(Width, 1, SKColorType.Bgra8888, SKAlphaType.Premul);
        uint Premultiplied(int alpha) =>
            (uint)alpha << 24 | (uint)random.Next(alpha + 1) << 16 | (uint)random.Next(alpha + 1) << 8 | (uint)random.Next(alpha + 1);
        int[] widths = Sse2.IsSupported ? [1, 4] : [1];
        foreach (var (atOnce, alpha) in widths.SelectMany(atOnce => Enumerable.Range(1, 254).Select(alpha => (atOnce, alpha))))
        {
            var under = Enumerable.Range(0, Width).Select(index => Premultiplied(index % 3 == 0 ? random.Next(256) : 255)).ToArray();
            var over = Enumerable.Range(0, Width).Select(index => Premultiplied(index switch { 0 => 0, 1 or (>= 8 and < 20) => 255, _ => random.Next(256) })).ToArray();
            var blended = new uint[Width];
            fixed (uint* to = blended, beneath = under, picture = over)
            {
                PixelBlend.Over(to, beneath, picture, Width, alpha, atOnce);
                using var screen = SKSurface.Create(info, (nint)beneath, Width * 4);
                using var image = SKImage.FromPixelCopy(info, (nint)picture, Width * 4);
                using var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)alpha) };
                screen.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
                screen.Flush();
            }
            Assert.True(under.SequenceEqual(blended), $"Blending {atOnce} pixels at once at alpha {alpha} differs from drawing.");
        }
    }

    // A button's sliced picture is drawn again from pixels stretched once: its corners, its stretched middle, its tint and
    // alpha must fall as they did when stretched straight onto the screen, also where an edge falls inside a pixel or the
    // dialog is zoomed.
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_sliced_picture_kept_as_pixels_looks_as_it_did_when_stretched_directly(float zoom)
    {
        var pill = Sprite.FromSvg("""
            <svg xmlns="http://www.w3.org/2000/svg" width="96" height="48" viewBox="0 0 96 48">
              <rect x="0" y="0" width="96" height="48" rx="24" fill="#FFCC00"/><rect x="20" y="8" width="56" height="6" fill="#FF3366"/>
            </svg>
            """);
        Image Button(float width, Color? tint, float alpha, Vector2 at) =>
            new(pill) { Slice = 24, Width = width, Height = 48, Color = tint, Alpha = alpha, AnchoredPosition = at };
        _app.Show(new Node
        {
            Scale = new Vector2(zoom),
            Children =
            [
                Button(248, null, 1, new Vector2(0, 40)),
                Button(160.3f, Color.FromRgb(0x9966FF), 0.7f, new Vector2(-20.4f, -30.6f)),
                Button(60, Color.FromRgb(0x3366FF, 0.5f), 1, new Vector2(40.5f, -90)),
            ],
        });

        // Zoomed, the filter may weigh a few pixels of the stretched edges a little otherwise.
        AssertKeptAsPainted("sliced pictures", mostRounded: 64);
    }

    // The sheet's cells are lopsided, so that a turn the wrong way, a cell mixed up or a tint lost shows.
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Tiles_drawn_in_one_pass_look_as_they_do_drawn_one_by_one(float pixelsPerUnit)
    {
        var sheet = Sprite.FromSvg("""
            <svg xmlns="http://www.w3.org/2000/svg" width="60" height="40" viewBox="0 0 60 40">
              <path d="M2 2h16v4h-12v12h-4z" fill="#FFFFFF"/><path d="M22 2h16l-16 16z" fill="#CCCCCC"/><rect x="42" y="8" width="16" height="4" fill="#FFFFFF"/>
              <circle cx="10" cy="30" r="7" fill="#888888"/><path d="M22 22h8v16z" fill="#FFFFFF"/><path d="M42 22h16v4h-16z" fill="#FFFFFF"/>
            </svg>
            """);
        var random = new Random(3);
        Color[] tints = [Color.White, Color.FromRgb(0xFFCC00), Color.FromRgb(0x9966FF, 0.6f), Color.FromRgb(0xFF3366, 0.2f)];
        SheetTile[] tiles =
        [
            .. Enumerable.Range(0, 40).Select(index => new SheetTile(
                index % 6, new Vector2(random.Next(10, 190), random.Next(10, 110)), random.Next(8, 40), random.Next(-400, 400),
                tints[index % tints.Length])),
        ];
        Sprite Paint(bool inOnePass) => App.Renderer.Capture(
            new Node { Background = Color.FromRgb(0x204060), Children = [new Tiles(sheet, tiles, inOnePass) { Anchors = Anchors.Fill, Alpha = 0.8f }] },
            new Vector2(200, 120), pixelsPerUnit);

        using var oneByOneBitmap = SKBitmap.Decode(Paint(inOnePass: false).EncodePng());
        using var onePassBitmap = SKBitmap.Decode(Paint(inOnePass: true).EncodePng());
        var (oneByOne, onePass) = (oneByOneBitmap.Pixels, onePassBitmap.Pixels);

        var differences = oneByOne.Zip(onePass).Select(pair => ChannelDifference(pair.First, pair.Second)).ToList();
        Assert.InRange(onePass.Count(pixel => pixel != oneByOne[0]), differences.Count / 10, differences.Count);
        Assert.InRange(differences.Max(), 0, 8);
    }

    // A burst's particles lie on one another in a small box at first, which is then shared out among the cores as a large one is.
    [Fact]
    public void A_burst_of_particles_in_a_small_box_paints_as_the_whole_screen_would()
    {
        var sheet = Sprite.FromSvg("""
            <svg xmlns="http://www.w3.org/2000/svg" width="40" height="20" viewBox="0 0 40 20">
              <path d="M10 1l3 6h6l-5 4 2 7-6-4-6 4 2-7-5-4h6z" fill="#FFFFFF"/><circle cx="30" cy="10" r="8" fill="#CCCCCC"/>
            </svg>
            """);
        var burst = new ParticleSystem(new ParticleEffect
        {
            Sheet = sheet,
            Columns = 2,
            Tints = [Color.FromRgb(0xFFCC00), Color.FromRgb(0x9966FF, 0.7f)],
            Burst = 300,
            Source = new Rect(0.45f, 0.45f, 0.1f, 0.1f),
            Speed = (10, 40),
            Size = (30, 40),
            Spin = (-200, 200),
            Lifetime = (3, 3),
        })
        { Anchors = Anchors.Fill };
        _app.Show(new Node { Background = Color.FromRgb(0x204060), Children = [burst] });
        Render(repaintAll: true);

        burst.Play();
        for (var frame = 0; frame < 6; frame++)
            AssertNothingStale($"Frame {frame} of the burst");
        Assert.Equal(300, burst.ParticleCount);
    }

    // A burst piled in a few rows costs as much as all the rows around it: the bands it lies in are narrow, so that no core
    // paints the pile alone while the others wait. Where the pile lies in a shape that no band's edge may cross, the edges
    // go to the shape's first and last rows, whichever leaves the bands more even.
    [Theory]
    [InlineData("even", 4)]
    [InlineData("a pile", 7)]
    [InlineData("two piles", 7)]
    [InlineData("a pile on the last row", 3)]
    [InlineData("a pile in a shape", 7)]
    public void Rows_are_shared_out_by_what_they_cost(string costs, int bands)
    {
        var rows = Enumerable.Range(0, 300).Select(row => costs switch
        {
            "a pile" or "a pile in a shape" => row is >= 120 and < 140 ? 2000.0 : 100,
            "two piles" => row is >= 20 and < 30 or >= 250 and < 255 ? 5000.0 : 100,
            "a pile on the last row" => row == 299 ? 50_000.0 : 100,
            _ => 100,
        }).ToArray();
        var uncut = Enumerable.Range(0, 300).Select(row => costs == "a pile in a shape" && row is > 100 and < 160).ToArray();
        var tops = new int[bands + 1];

        Renderer.ShareRows(rows, uncut, top: 40, tops);

        Assert.Equal((40, 340), (tops[0], tops[^1]));
        for (var band = 0; band < bands; band++)
        {
            var cost = rows.AsSpan(tops[band] - 40, tops[band + 1] - tops[band]).ToArray().Sum();
            Assert.True(tops[band] == 340 || !uncut[tops[band] - 40], $"Band {band} begins in the shape, at {tops[band]}.");
            if (!uncut.Contains(true))
                Assert.InRange(cost, 0, rows.Sum() / bands + rows.Max());
        }
        if (uncut.Contains(true))
            Assert.Equal([40, 138, 140, 140, 200, 200, 243, 340], tops);
    }

    // Where rows cannot be cut evenly, as a slot machine's reels of rounded cells in rounded clips, whole boxes go to the cores,
    // the dearest first, each to the core with the least: three reels and the robot above them each get a core of their own,
    // and the rest fill in round the dearest.
    [Theory]
    [InlineData(new double[] { 3, 3, 3, 5 }, 4, 5)]
    [InlineData(new double[] { 3, 3, 3, 5 }, 2, 8)]
    [InlineData(new double[] { 10, 1, 1, 1 }, 3, 10)]
    [InlineData(new double[] { 2, 7, 1, 4, 4, 2, 6 }, 3, 9)]
    [InlineData(new double[] { 1, 1 }, 2, 1)]
    public void Boxes_are_shared_out_dearest_first(double[] costs, int shares, double dearest)
    {
        var shareOf = new int[costs.Length];

        Assert.Equal(dearest, Renderer.ShareBoxes(costs, shareOf, shares));
        Assert.All(shareOf, share => Assert.InRange(share, 0, shares - 1));
        var loads = Enumerable.Range(0, shares).Select(share => costs.Where((_, box) => shareOf[box] == share).Sum()).ToList();
        Assert.Equal(dearest, loads.Max());
    }

    // A band of rows painted apart smooths a curve or a slanted edge otherwise where its edge crosses it. A tall panel moves
    // down a row at a time behind a rounded frame, a rounded panel, a turned button or a rounded clip, so that the edge
    // between the two bands of each frame sweeps across the shape's rows, its corners and its straight sides: every frame is
    // the whole screen as painted at once.
    [Fact]
    public void The_edges_between_bands_of_rows_keep_off_curves_and_slanted_edges()
    {
        var panel = new Node { Width = 375, Height = 641, Background = Color.FromRgb(0x204060), Anchors = Anchors.Center };
        (string Name, Node Shape)[] shapes =
        [
            ("A rounded frame", new Node
            {
                Width = 200, Height = 40, Background = Color.FromRgb(0x2A1440), CornerRadius = 12, Border = new Stroke(Color.FromRgb(0x9B5CFF), 2),
            }),
            ("A rounded panel", new Node { Width = 200, Height = 40, Background = Color.FromRgb(0x9B5CFF), CornerRadius = 12 }),
            ("A turned button", new Node { Width = 50, Height = 30, Background = Color.FromRgb(0xFFCC33), Rotation = 8, Children = [new Label("Hint")] }),
            ("A rounded clip", new Node
            {
                Width = 60, Height = 40, CornerRadius = 10, Clips = true,
                Children = [new Node { Width = 80, Height = 60, Background = Color.FromRgb(0xFF33A1), Anchors = Anchors.Center }],
            }),
            ("A rounded panel in a rounded clip", new Node
            {
                Width = 240, Height = 70, CornerRadius = 10, Clips = true,
                Children = [new Node { Width = 200, Height = 40, Background = Color.FromRgb(0x9B5CFF), CornerRadius = 12, Anchors = Anchors.Center }],
            }),
        ];
        var root = _app.Show(new Node { new Node { Background = Color.White }, panel });
        foreach (var (name, shape) in shapes)
        {
            (shape.Anchors, shape.AnchoredPosition) = (Anchors.Center, new Vector2(10, -16));
            root.Add(shape);
            panel.AnchoredPosition = Vector2.Zero;
            Render(repaintAll: true);
            for (var row = 1; row <= 30; row++)
            {
                panel.AnchoredPosition = new Vector2(0, -row);
                _app.Frames();
                Render();
                Assert.True(Pixels().AsSpan().SequenceEqual(Pixels(App.Renderer.Capture())), $"{name}: the frame with the panel {row} rows down differs.");
            }
            shape.Destroy();
        }
    }

    // Stars falling across the whole screen under a pulsing band: each frame repaints the band and the stars' own small boxes,
    // never the box round them all, and the picture is as a whole repaint's.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Scattered_particles_repaint_only_where_each_was_and_is(bool isDrawnApart)
    {
        DrawApart(isDrawnApart);
        var sheet = Sprite.FromSvg("""
            <svg xmlns="http://www.w3.org/2000/svg" width="20" height="20" viewBox="0 0 20 20">
              <path d="M10 1l3 6h6l-5 4 2 7-6-4-6 4 2-7-5-4h6z" fill="#FFFFFF"/>
            </svg>
            """);
        var stars = new ParticleSystem(new ParticleEffect
        {
            Sheet = sheet,
            Tints = [Color.FromRgb(0xFFCC00), Color.FromRgb(0x9966FF, 0.7f)],
            Rate = 15,
            Source = new Rect(0, 1.02f, 1, 0),
            Direction = (260, 280),
            Speed = (200, 600),
            Size = (10, 16),
            Spin = (-140, 140),
            Lifetime = (4, 4),
        })
        { Anchors = Anchors.Fill };
        var band = new Node { Background = Color.FromRgb(0xFFFFFF), Anchors = Anchors.Fill, Height = 80, VAlign = VAlign.Top };
        _app.Show(new Node { Background = Color.FromRgb(0x204060), Children = [band, stars] });
        Render(repaintAll: true);
        stars.Play();

        var screen = _window.Canvas.DeviceClipBounds;
        for (var frame = 0; frame < 120; frame++)
        {
            band.Alpha = 0.6f + 0.4f * MathF.Cos(frame / 10f);
            _app.Frames();
            var damage = App.Renderer.Render(_window).ToList();
            var patched = Pixels();
            Render(repaintAll: true);
            Assert.True(patched.AsSpan().SequenceEqual(Pixels()), $"Frame {frame} of the falling stars left stale pixels.");
            if (frame > 60)
            {
                Assert.True(damage.Sum(box => (long)box.Width * box.Height) < (long)screen.Width * screen.Height / 2,
                    $"Frame {frame} repainted {string.Join(", ", damage)} for {stars.ParticleCount} stars.");
            }
        }
        Assert.InRange(stars.ParticleCount, 20, 40);
    }

    private void Render(bool repaintAll = false)
    {
        if (_apart is not { } apart)
        {
            App.Renderer.Render(_window, repaintAll);
            return;
        }
        var isApart = false;
        using var to = _window.PeekPixels();
        var damage = App.Renderer.Render((_, isSelfContained) =>
        {
            isApart = isSelfContained;
            apart.Canvas.Clear(new SKColor((uint)Random.Shared.Next() | 0xFF000000));
            return isApart ? apart : _window;
        }, repaintAll, onScreen: () => to);
        if (!isApart)
            return;
        using var from = apart.PeekPixels();
        foreach (var box in damage)
        {
            using var drawn = from.ExtractSubset(box);
            using var into = to.ExtractSubset(box);
            Assert.True(drawn!.ReadPixels(into!));
        }
    }

    // Frames whose boxes are each painted whole are drawn apart and copied in, as a window drawing a few small boxes does.
    private void DrawApart(bool isDrawnApart) => _apart = isDrawnApart ? NewWindow() : null;

    /// <summary>
    /// Makes each change in both games, and checks that the first paints its felt only where it should not have kept it, and
    /// that it shows what the other, which paints its whole screen afresh, does.
    /// </summary>
    private void AssertFeltKeptAsWholeRepaint<T>((string Change, Action<T> Make, bool IsKept)[] changes, (T Scene, Counted Felt) kept, T fresh, TestApp other, SKSurface otherWindow)
    {
        foreach (var (change, make, isKept) in changes)
        {
            make(kept.Scene);
            _app.Frames();
            kept.Felt.Draws = 0;
            Render();
            Assert.True(isKept == (kept.Felt.Draws == 0), $"{change} was drawn the wrong way. {kept.Felt.Draws}");

            make(fresh);
            other.Frames();
            other.Application.Renderer.Render(otherWindow, repaintAll: true);
            Assert.True(Pixels(_window).AsSpan().SequenceEqual(Pixels(otherWindow)), $"{change} was drawn unlike a whole repaint.");
        }
    }

    /// <summary>Paints the screen twice, the second time from pictures kept the first, and compares the two.</summary>
    private void AssertKeptAsPainted(string what, int mostRounded)
    {
        _app.Frames();
        Render(repaintAll: true);
        var painted = Pixels();
        var kept = App.Renderer.PictureBytes;

        Render(repaintAll: true);

        Assert.True(App.Renderer.PictureBytes > kept, $"The {what} were not kept as pixels.");
        var differences = painted.Zip(Pixels()).Select(channel => Math.Abs(channel.First - channel.Second)).ToList();
        Assert.InRange(differences.Max(), 0, 8);
        Assert.InRange(differences.Count(difference => difference > 2), 0, mostRounded);
    }

    private void AssertNothingStale(string change, bool allowsRoughEdges = false)
    {
        _app.Frames();
        Render();
        var patched = Pixels();
        Render(repaintAll: true);
        var fresh = Pixels();
        var isGood = patched.AsSpan().SequenceEqual(fresh)
            || (allowsRoughEdges && patched.Zip(fresh).Count(channel => Math.Abs(channel.First - channel.Second) > 64) < 32);
        Assert.True(isGood, $"{change} left stale pixels.");
    }

    private static SKSurface NewWindow(float scale = 1) =>
        SKSurface.Create(new SKImageInfo((int)MathF.Ceiling(375 * scale), (int)MathF.Ceiling(667 * scale), SKColorType.Bgra8888, SKAlphaType.Premul));

    private byte[] Pixels() => Pixels(_window);

    private static byte[] Pixels(Sprite picture)
    {
        using var image = picture.Rasterise((int)picture.Width, (int)picture.Height);
        using var pixels = image.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }

    private static byte[] Pixels(SKSurface window)
    {
        using var pixels = window.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }

    private static byte[] BoxPixels(SKSurface window, SKRectI box)
    {
        using var pixels = window.PeekPixels();
        using var part = pixels.ExtractSubset(box)!;
        var bytes = new byte[box.Width * box.Height * 4];
        for (var row = 0; row < box.Height; row++)
            part.GetPixelSpan().Slice(row * part.RowBytes, box.Width * 4).CopyTo(bytes.AsSpan(row * box.Width * 4));
        return bytes;
    }

    private static int ChannelDifference(SKColor one, SKColor other) =>
        Math.Max(Math.Max(Math.Abs(one.Red - other.Red), Math.Abs(one.Green - other.Green)), Math.Abs(one.Blue - other.Blue));

    private sealed class Tiles(Sprite sheet, SheetTile[] tiles, bool inOnePass) : Graphic
    {
        protected override void Draw(Painter painter)
        {
            var placed = tiles.Select(tile => tile with { Center = LocalRect.Min + tile.Center }).ToArray();
            if (inOnePass)
            {
                painter.DrawTiles(sheet, 3, 2, placed);
                return;
            }
            var cell = sheet.Size / new Vector2(3, 2);
            foreach (var tile in placed)
            {
                var rect = Rect.Around(tile.Center, new Vector2(tile.Width, tile.Width * cell.Y / cell.X));
                painter.DrawTile(sheet, 3, 2, tile.Index, rect, tile.Tint, tile.Rotation);
            }
        }
    }

    private sealed record Dialog(Counted Felt, Node Card, Dimmer Dimmer, Node Glow);

    private sealed record ButtonBar(Counted Felt, Node Bar, Node Button, Node Under, Node Over, Node Far, Node Offer);

    private sealed class Counted : Graphic
    {
        public int Draws { get; set; }

        protected override void Draw(Painter painter)
        {
            Draws++;
            painter.FillRect(LocalRect, Color.FromRgb(0x1E5B3A), default);
        }
    }

    private sealed record Shaken(Node Moving, Label Clock, Node Spare);

    private sealed record Scenery(Watched Watched, Node Badge, Node Pill, Node Empty, Node Unseen);

    private sealed record PulseScenery(Pulse Pulse, Node Pill, Node Under, Node Over, Node Empty, Node Dialog, Node Panel);

    /// <summary>A dot whose alpha takes a new step every tenth of a second.</summary>
    private sealed class Pulse : Node, ITimedLook
    {
        public double ShowAt(double time)
        {
            Alpha = 1 - 0.25f * (int)(time * 10 % 3);
            return (Math.Floor(time * 10) + 1) / 10 - time;
        }

        protected override void OnUpdate(float deltaTime)
        {
            var toNextStep = ShowAt(App.Clock.Time);
            if (IsOnScreen)
                App.Clock.ShowIn(this, toNextStep);
        }
    }

    private sealed class Watched : Graphic
    {
        public int Reads { get; set; }

        protected override Rect DrawBounds
        {
            get
            {
                Reads++;
                return LocalRect;
            }
        }

        protected override void Draw(Painter painter) => painter.FillRect(LocalRect, Color.FromRgb(0x00AA00), default);
    }

    private sealed class Broken : Graphic
    {
        protected override void ArrangeContent(Rect area) => throw new InvalidOperationException("layout");

        protected override void Draw(Painter painter) => throw new InvalidOperationException("drawing");
    }
}
