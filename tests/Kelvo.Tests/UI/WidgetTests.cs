/*
 * Checks widgets and their controllers, from pure arithmetic to nodes on a stage. The flash tests
 * tie the steps of a pulse to the time at which the application's loop next wakes, and render to
 * an off-screen surface because the flash depends on what a picture showed. The others drive a
 * controller by hand or through frames and then read positions, alphas or recorded calls. TabPage
 * keeps such a record for the tab bar.
 */
using SkiaSharp;

namespace Zarvo.Kelvo.Tests;

public sealed class WidgetTests
{
    [Fact]
    public void The_notification_flash_asks_to_be_woken_just_after_each_step_of_its_pulse()
    {
        // Steep and flat parts of the pulse, its opaque and its faintest moment, and a second period.
        foreach (var time in new[] { 0, 0.05, 0.3, 1 / 1.4, 0.9, 1.42, 2.6, 100.123 })
        {
            // Alpha changes in steps, so a loop can rest until the next one. The wait is counted
            // from the given time and not from the start of the pulse.
            var wait = NotificationFlash.SecondsToNextStep(time);
            Assert.InRange(wait, 0.001, 1 / 0.7);
            // Two milliseconds before the wake-up the alpha is still the old one, and at the
            // wake-up it is new. Waking earlier would be wasted, later would show the step late.
            Assert.Equal(NotificationFlash.AlphaAt(time), NotificationFlash.AlphaAt(time + wait - 0.002));
            Assert.NotEqual(NotificationFlash.AlphaAt(time), NotificationFlash.AlphaAt(time + wait));
        }
        // A period lasts 1 / 0.7 seconds, about 1.43, so 1 / 1.4 is its middle and the faintest
        // moment.
        Assert.Equal((1f, 0.5f), (NotificationFlash.AlphaAt(0), NotificationFlash.AlphaAt(1 / 1.4)));
    }

    [Fact]
    public void The_notification_flash_wakes_a_resting_loop_only_while_it_can_be_seen()
    {
        using var app = new TestApp();
        using var window = SKSurface.Create(new SKImageInfo(375, 667));
        // The cover is the last child and has an opaque-looking background, so when active it is
        // drawn over the flash and hides it.
        var cover = new Node { Background = KelvoSwatch.GreyBlack, Active = false };
        var flash = new NotificationFlash();
        app.Show(new Node { new Node { Width = 40, Height = 40, Children = [flash] }, cover });

        Assert.True(IsWokenSoon());
        cover.Active = true;
        Assert.False(IsWokenSoon());
        cover.Active = false;
        Assert.True(IsWokenSoon());

        // The loop's rest ends at the next step, which it shows without a frame, as a frame at that time would.
        app.Application.Renderer.Render(window);
        // The due time less the current time is the rest. One more millisecond makes sure that the
        // step has been passed.
        var rest = app.Application.NextFrameDue - app.Application.Clock.UnscaledTime + 0.001;
        Assert.True(app.Application.ShowLooks(TimeSpan.FromSeconds(rest)));
        Assert.Equal(NotificationFlash.AlphaAt(app.Application.Clock.Time + rest), flash.Alpha);
        // Without this check, an alpha that hadn't moved at all could satisfy the line above.
        Assert.NotEqual(NotificationFlash.AlphaAt(app.Application.Clock.Time), flash.Alpha);

        // The frame after a picture is where the flash finds out what the picture showed.
        bool IsWokenSoon()
        {
            // This first frame takes in the cover's change, so that the picture drawn next already
            // shows it.
            app.Frames();
            app.Application.Renderer.Render(window);
            app.Frames();
            // Half a second tells a wake-up for the next step of the pulse from a loop that has
            // nothing to wait for.
            return app.Application.NextFrameDue - app.Application.Clock.UnscaledTime < 0.5;
        }
    }

    [Theory]
    [InlineData(0.05f, new long[] { 1, 2 })]
    [InlineData(5, new long[] { 2 })]
    public void The_experience_ring_announces_the_levels_it_reaches(float frameTime, long[] expected)
    {
        var ring = new XpProgressBarController();
        var levels = new List<long>();
        ring.LevelUpTrigger.Subscribe(levels.Add);
        ring.SetProgress(0.9f);
        // After a delay of 0.5 seconds the ring climbs 1.2 within one second. Forty frames of 0.05
        // make 2 seconds, enough for both.
        ring.AnimateFinalProgress(0.9f, 2.1f, duration: 1, delay: 0.5f);
        for (var frame = 0; frame < 40; frame++)
            ring.Update(frameTime);
        Assert.Equal(expected, levels);
        Assert.Equal(2.1f, ring.Progress.Value, 0.0001f);
    }

    /// <summary>
    /// Steps may go down or up: (50 - 100) / 10 = -5 leads to 95 and, after ten steps, to exactly
    /// 50, while (10 - 0) / 4 gives 2.5. Zero steps would mean a division by zero, and the answer
    /// is null.
    /// </summary>
    [Theory]
    [InlineData(10, 100, 50, 1, 95.0)]
    [InlineData(10, 100, 50, 10, 50.0)]
    [InlineData(4, 0, 10, 1, 2.5)]
    [InlineData(0, 0, 10, 0, null)]
    public void A_number_counts_in_equal_steps_either_way(int steps, double from, double to, int step, double? expected)
    {
        var animator = new NumberAnimator(steps);
        animator.Initialize(from, to);
        Assert.Equal(expected, animator.NumberAfterIncrement(step));
    }

    [Fact]
    public void An_inverted_time_bar_empties_and_stays_empty()
    {
        using var app = new TestApp();
        var bar = new TimeProgressBarController(TimeSpan.FromSeconds(4), invertProgress: true);
        Assert.Equal(1, bar.RefreshProgress());
        // The countdown began a second ago, so 1 of 4 seconds is used up and 1 - 1 / 4 = 0.75
        // remains.
        bar.StartCountdown(App.Clock.UtcNow.AddSeconds(-1));
        Assert.Equal(0.75f, bar.RefreshProgress(), 0.001f);
        app.Wait(4);
        Assert.Equal(0, bar.RefreshProgress());
    }

    [Fact]
    public void The_tab_indicator_ends_under_the_tapped_tab_even_after_a_long_frame()
    {
        using var app = new TestApp();
        TabPage[] pages = [new("first"), new("second"), new("third")];
        var tabs = pages.Select(page => new TabController(new TabData(page.PageName, IconName.IconUser, page))).ToList();
        using var controller = new TabBarController(tabs);
        // The first tab is set before the bar is built and without animation, so the indicator has
        // a settled place to start from.
        controller.SetActiveTab(tabs[0].Data, animate: false);
        var bar = app.Show(new TabBar { Height = 48 });
        bar.Setup(controller);

        app.Tap("third");
        // The indicator is the last child of the bar. Its goal is read now, as the tabs themselves
        // stay where they are.
        var (indicator, target) = (bar.Children[^1], app.Find("third").ScreenRect.Center.X);
        Assert.True(indicator.ScreenRect.Center.X < target - 1);
        // A single frame of one second outlasts the slide. The indicator must still stop at the
        // tab and not shoot past it.
        app.Application.Frame(TimeSpan.FromSeconds(1));
        app.Frames(3);
        Assert.Equal(target, indicator.ScreenRect.Center.X, 0.01f);

        controller.RefreshActiveTab();
        // The refresh adds no second "on" for the third page, and the second page, which was
        // passed over, hears nothing.
        Assert.Equal(["on off", "", "on"], pages.Select(page => string.Join(' ', page.Changes)));
        Assert.Equal("third", controller.ActivePageName);
    }

    [Fact]
    public void A_particle_waits_unseen_at_the_origin_and_then_flies_to_its_place()
    {
        using var app = new TestApp();
        using var burst = new ParticleEngineController(new AnimationController(0, 1, 1));
        var particle = new Particle();
        // The random interval is switched off, so that the fixed moments checked below suit each
        // run.
        var design = new ParticleSpriteData(new Vector2(80, -20), 30, 2, 0.5f, AllowRandomInterval: false, ParticleSpriteType.Particle0);
        // The delegate returns a particle that the test holds on to, which lets it read the
        // position and alpha directly.
        burst.GenerateParticles(new ParticlePositions([design]), [], () => particle);

        burst.AnimateParticles(0.6f);
        Assert.Equal((Vector2.Zero, 0f), (particle.AnchoredPosition, particle.Alpha));
        // An animation can announce a last step slightly above 1. The particle must rest at its
        // place even then.
        burst.AnimateParticles(1.02f);
        Assert.Equal(0, Vector2.Distance(design.Position, particle.AnchoredPosition), 0.001f);
        Assert.Equal(0.5f, particle.Alpha, 0.001f);
    }

    /// <summary>
    /// A scroll of 25 gives half of the full darkness, and by 300 it has stopped at 0.9, so the
    /// header doesn't turn fully opaque.
    /// </summary>
    [Theory]
    [InlineData(25, 0.45f)]
    [InlineData(300, 0.9f)]
    public void A_header_darkens_and_a_pinned_picture_rises_as_the_contents_scroll(float scrolled, float darkness)
    {
        using var app = new TestApp();
        // The contents are far higher than the screen, which leaves room to scroll by 300.
        var scroll = new ScrollView(new Node { Height = 5000 });
        var (header, picture) = (new ScrollingImageFader(scroll), new ScrollingPinnedImage(scroll) { Height = 100 });
        app.Show(new Node { picture, scroll, header });

        scroll.Position = new Vector2(0, scrolled);
        app.Frames();

        Assert.Equal(KelvoSwatch.GreyBlack.WithAlpha(darkness), header.Background);
        Assert.Equal(scroll.ScreenRect.Top + scrolled, picture.ScreenRect.Top, 0.01f);
    }

    /// <summary>
    /// Bad text doesn't throw. It yields black and one log entry, while a valid colour must log
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("#8743CC", 0x8743CC, 0)]
    [InlineData("#87Z", 0, 1)]
    [InlineData("", 0, 1)]
    public void A_bad_colour_from_the_backend_is_logged_and_reads_as_black(string text, uint expected, int errors)
    {
        using var app = new TestApp();
        Assert.Equal(Color.FromRgb(expected), KelvoSwatch.ColorFromString(text));
        // For the empty text the search is for the bare message, so the count covers that row as
        // well.
        Assert.Equal(errors, app.Logs.Count(entry => entry.Message.Contains("Failed to parse color string " + text)));
    }

    /// <summary>
    /// Records the calls of SetActive in order, which reveals repeated or missing ones that a final
    /// state would hide.
    /// </summary>
    private sealed class TabPage(string name) : TabPageControllerBase
    {
        public List<string> Changes { get; } = [];

        public override PageType Type => default;

        public override string PageName => name;

        public override IObservable<bool> ShowTab => Observable.Just(true);

        public override IObservable<bool> ShowIndicator => Observable.Just(false);

        public override void SetActive(bool isActive) => Changes.Add(isActive ? "on" : "off");
    }
}
