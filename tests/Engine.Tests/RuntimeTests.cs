/*
 * Exercises the application runtime as a whole: preferences, events, files set aside, resources,
 * awaits, the frame loop, quitting and folder watching. xUnit builds a new instance for each test
 * case, so each gets its own TestApp in _app, which Dispose releases. The tests act through the
 * static App members or through _app.Application and check state, logs and files afterwards. The
 * pulse and timer tests play the window's loop themselves: they wait until NextFrameDue, try
 * ShowLooks, and call Frame only when that returns false. The private nodes at the end schedule
 * the looks and wakes that those tests measure.
 */
using SkiaSharp;

namespace Pellora.Engine.Tests;

public sealed class RuntimeTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The first text stops before its closing brace; the second is complete JSON whose string
    /// escapes only half of a surrogate pair. Both must end alike: no keys, the file set aside, and
    /// a single warning.
    /// </summary>
    [Theory]
    [InlineData("{\"wins\": 3")]
    [InlineData("{\"wins\": \"\\ud83d\"}")]
    public void Preferences_survive_a_restart_and_a_corrupt_file_is_set_aside(string corrupt)
    {
        App.Preferences.SetInt("wins", 3);
        _app.Restart();
        Assert.Equal((3, "none"), (App.Preferences.GetInt("wins"), App.Preferences.GetString("wins", "none")));

        File.WriteAllText(_app.DataFolder.Combine("preferences.json"), corrupt);
        _app.Restart();

        Assert.False(App.Preferences.HasKey("wins"));
        // The date comes from the test's own time, and the star covers the rest of the name.
        // Single also proves that one restart sets the file aside only once.
        Assert.Single(Directory.GetFiles(_app.DataFolder.Path, "preferences.json.corrupt-2030-03-14-*"));
        Assert.Equal(LogType.Warning, Assert.Single(_app.Logs).Type);
    }

    [Fact]
    public void Neither_an_odd_value_nor_a_failed_save_loses_the_preferences()
    {
        // A directory at the file's path makes the save fail during the frames below. It is
        // removed before the restart, so the value can come back only if the failed save left it
        // in memory to be written later.
        var obstacle = Directory.CreateDirectory(_app.DataFolder.Combine("preferences.json"));
        App.Preferences.SetString("name", "half \ud83d");
        _app.Frames(3);
        obstacle.Delete();

        _app.Restart();

        // Only the start is compared, because the lone surrogate at the end has no valid UTF-8
        // form and need not come back as it was.
        Assert.StartsWith("half", App.Preferences.GetString("name"));
        Assert.Equal(LogType.Error, Assert.Single(_app.Logs).Type);
    }

    [Fact]
    public void A_handler_that_throws_keeps_no_other_from_its_event()
    {
        var heard = new List<string>();
        _app.Allow(nameof(InvalidOperationException));
        // This listener fails on the very logs that the failing handlers below cause, so reporting
        // an error must also survive an error.
        App.Log.Received += _ => throw new InvalidOperationException("A listener that fails on purpose.");
        App.Current.Quitting += () => throw new InvalidOperationException();
        App.Current.Quitting += () => heard.Add("quit");
        App.Current.PauseChanged += _ => throw new InvalidOperationException();
        App.Current.PauseChanged += _ => heard.Add("pause");
        App.Screen.Resized += () => throw new InvalidOperationException();
        App.Screen.Resized += () => heard.Add("resize");

        App.Quit();
        App.Current.SetPaused(true);
        _app.Resize(500, 500);

        // Resize is heard before pause although SetPaused is called first, so PauseChanged is not
        // raised within that call. Each failing handler was added ahead of its recording one, so a
        // throw that ended the event would leave a gap here.
        Assert.Equal(["quit", "resize", "pause"], heard);
        // One log for each of the three failing event handlers; the failing log listener adds none
        // of its own.
        Assert.Equal(3, _app.Logs.Count);
    }

    [Fact]
    public void A_file_set_aside_keeps_its_contents_under_a_dated_name_that_is_never_taken_twice()
    {
        var file = _app.DataFolder.Combine("save.json");
        // Select is lazy and ToList takes one text at a time, so the first file is written and
        // moved away before the second is written to the same path.
        var asides = new[] { "first", "second" }.Select(text =>
        {
            AtomicFile.WriteAllText(file, text);
            return AtomicFile.SetAside(file);
        }).ToList();

        // Both are set aside at the same second of test time, so the second name needs the suffix
        // -2 to leave the first file whole.
        Assert.Equal([file + ".corrupt-2030-03-14-100000", file + ".corrupt-2030-03-14-100000-2"], asides);
        Assert.Equal(["first", "second"], asides.Select(File.ReadAllText));
        Assert.False(File.Exists(file));
    }

    [Fact]
    public void A_damaged_picture_is_logged_told_and_draws_nothing()
    {
        AtomicFile.WriteAllText(_app.DataFolder.Combine("torn.svg"), "<svg width=");
        var resources = new Resources(_app.DataFolder.Path);
        var told = new List<string>();
        App.Current.ContentDamaged += damage => told.Add(damage.File);

        Assert.Same(Sprite.Empty, resources.Sprite("torn"));
        Assert.Null(resources.FindSprite("torn"));
        Assert.Contains("torn", Assert.Single(_app.Logs).Message);
        // Both lookups tell of the damage, yet the assertion above allows only one log for the
        // pair.
        Assert.Equal([resources.FileOf("torn"), resources.FileOf("torn")], told);
    }

    [Fact]
    public void Two_applications_keep_their_own_singletons_and_resume_their_own_awaits()
    {
        // Run starts while _app is the only application and stops at its delay; the second Run
        // starts once other exists.
        var first = Run();
        using var other = new TestApp();
        var second = Run();

        // The arguments run left to right, so the later application finishes first. The first
        // await must still resume in _app, or both calls would reach one singleton store and
        // return the same object.
        Assert.NotSame(other.Await(second), _app.Await(first));

        static async Task<object> Run()
        {
            await App.Clock.Delay(500);
            return App.Singleton(() => new object());
        }
    }

    // The window's loop catches up with a chain of replies in steps before it draws the frame; a loop that watches the screen
    // frame by frame runs once in each frame drawn, keeps no such step due, and still keeps the loop from resting.
    [Fact]
    public void A_loop_that_waits_for_the_drawn_frame_runs_once_a_frame_while_replies_catch_up_before_it_is_drawn()
    {
        var (replies, watched) = (0, 0);
        var app = _app.Application;
        _ = Reply();
        _ = Watch();

        for (var frame = 1; frame <= 2; frame++)
        {
            app.Frame(TestApp.FrameTime, TimeSpan.Zero);
            // Zero time passes in these steps, so only the chain of replies moves on. The limit of
            // ten is above the five links, and a step that stayed due would fail the check below
            // instead of looping for ever.
            for (var step = 0; step < 10 && app.HasWorkDue; step++)
                app.Frame(TimeSpan.Zero, TimeSpan.Zero, catchesUp: true);
            // The replies are all in by the first drawn frame and stay at 5, while watched grows
            // by one a frame: (5, 1), then (5, 2).
            Assert.Equal((5, frame), (replies, watched));
            Assert.False(app.HasWorkDue);
            // Watch still awaits a drawn frame, so the next frame is due at once even though no
            // work is.
            Assert.True(app.NextFrameDue <= app.Clock.UnscaledTime);
        }
        // The third drawn frame ends Watch, and with nothing left waiting the clock has no wake to
        // give.
        app.Frame(TestApp.FrameTime, TimeSpan.Zero);
        Assert.Equal(double.PositiveInfinity, app.Clock.NextWake);

        async Task Reply()
        {
            for (var link = 0; link < 5; link++)
            {
                await App.Clock.NextFrame();
                replies++;
            }
        }

        async Task Watch()
        {
            while (watched < 3)
            {
                await App.Clock.NextDrawnFrame();
                watched++;
            }
        }
    }

    [Fact]
    public void Quitting_waits_for_last_work_but_not_for_ever()
    {
        // The work would take 60 seconds. The app must still be open after one second and closed
        // within two more, so the limit on waiting is what ends it.
        _app.Application.Quitting += () => _app.Application.FinishBeforeQuit(App.Clock.Delay(60_000));

        App.Quit();
        _app.Wait(1);
        Assert.False(_app.Application.HasQuit);

        _app.WaitUntil(() => _app.Application.HasQuit, seconds: 2);
    }

    // A loop that rests until the next frame is due, showing the pulse alone between frames where it can, as the window's does.
    // A second pulse, a little behind the first, shares its wake-ups too.
    [Theory]
    [InlineData(0.005, 30, null)]
    [InlineData(-0.005, 30, null)]
    [InlineData(0.05, 33, null)]
    [InlineData(0.05, 33, 0.008)]
    public void A_tick_due_within_a_frame_of_a_pulse_step_shares_its_wake_up_and_neither_is_more_than_a_frame_late(double fromStep, int wakes, double? behind)
    {
        var (pulse, ticking) = (new Stepping { Width = 10, Height = 10, Background = Color.White }, new Ticking(0.1 + fromStep));
        var second = new Stepping(behind ?? 0) { Width = 10, Height = 10, Background = Color.White, Active = behind is not null };
        _app.Show(new Node { pulse, ticking, second });
        using var window = SKSurface.Create(new SKImageInfo(375, 667, SKColorType.Bgra8888, SKAlphaType.Premul));
        var app = _app.Application;
        var (woken, sinceFrame) = (new List<double>(), 0.0);
        app.Renderer.Render(window);

        while (woken.Count == 0 || woken[^1] < 3)
        {
            // The clock stands still between frames, so the time already spent since the last one
            // is taken off. The extra millisecond lands just past the due time.
            var wait = app.NextFrameDue - app.Clock.UnscaledTime - sinceFrame + 0.001;
            _app.Time.Now += TimeSpan.FromSeconds(wait);
            sinceFrame += wait;
            woken.Add(app.Clock.UnscaledTime + sinceFrame);
            // True means the pulse's step was shown without a frame, so sinceFrame keeps growing;
            // otherwise a frame takes in all the time gathered and the count starts again.
            if (!app.ShowLooks(TimeSpan.FromSeconds(sinceFrame)))
            {
                app.Frame(TimeSpan.FromSeconds(sinceFrame), TimeSpan.FromSeconds(sinceFrame));
                sinceFrame = 0;
            }
            app.Renderer.Render(window);
            Assert.Equal(Stepping.AlphaAt(woken[^1]), pulse.Alpha);
            Assert.True(behind is null || second.Alpha == Stepping.AlphaAt(woken[^1] - behind.Value), "The second pulse was not shown.");
        }

        // Ten pulse steps a second give 30 wakes in about three seconds. A tick 0.005 from a step
        // adds none, while one 0.05 away adds its own three, making 33. The second pulse, 0.008
        // behind, is within a frame of the first and adds none.
        Assert.Equal(wakes, woken.Count);
        for (var step = 0.1; step < woken[^1]; step += 0.1)
            Assert.Contains(woken, at => at >= step && at <= step + 1 / 60.0 + 0.002);
        // Neighbouring ticks are paired: a gap may exceed one second by a frame, with 2 ms of
        // slack, but may not fall short of it.
        Assert.All(ticking.Ticks.Zip(ticking.Ticks.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 1, 1 + 1 / 60.0 + 0.002));
        Assert.Equal(3, ticking.Ticks.Count);
    }

    // Timers that started at different frames each wake the loop once a period; each may be a frame late, so the first comes
    // a frame later each time until the two share their wake-ups, and neither ever comes sooner than its period. A pulse
    // between them, shown alone between frames, slows that down no more than by half.
    [Theory]
    [InlineData(0.05, false)]
    [InlineData(0.45, false)]
    [InlineData(0.6, false)]
    [InlineData(0.1, true)]
    public void Timers_of_one_period_come_to_share_their_wake_ups_and_each_stays_at_most_a_frame_late(double behind, bool pulses)
    {
        var (first, second) = (new Ticking(0.1), new Ticking(0.1 + behind));
        _app.Show(new Node { first, second, new Stepping { Width = 10, Height = 10, Background = Color.White, Active = pulses } });
        using var window = SKSurface.Create(new SKImageInfo(375, 667, SKColorType.Bgra8888, SKAlphaType.Premul));
        var app = _app.Application;
        app.Renderer.Render(window);
        var (frames, sinceFrame) = (new List<double>(), 0.0);
        while (frames.Count == 0 || frames[^1] < 40)
        {
            var wait = app.NextFrameDue - app.Clock.UnscaledTime - sinceFrame + 0.001;
            _app.Time.Now += TimeSpan.FromSeconds(wait);
            sinceFrame += wait;
            if (!app.ShowLooks(TimeSpan.FromSeconds(sinceFrame)))
            {
                app.Frame(TimeSpan.FromSeconds(sinceFrame), TimeSpan.FromSeconds(sinceFrame));
                sinceFrame = 0;
                // Only full frames are recorded; pulse steps shown alone do not count as wake-ups
                // here.
                frames.Add(app.Clock.UnscaledTime);
            }
            app.Renderer.Render(window);
        }

        // Five frames in five seconds mean one for both timers, where separate wake-ups would give
        // about ten. An offset of 0.45 is 27 frames of 1/60, closed at one a second before 35.
        // With the pulse, 0.1 is 6 frames, or 12 seconds at half the pace, before 15.
        Assert.Equal(5, frames.Count(at => at >= (pulses ? 15 : 35) && at < (pulses ? 20 : 40)));
        foreach (var ticks in (List<double>[])[first.Ticks, second.Ticks])
            Assert.All(ticks.Zip(ticks.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 1, 1 + 1 / 60.0 + 0.002));
    }

    // The window's loop takes its next turn a frame after the last. What is due before then decides what it does there: a
    // pulse's step alone is shown between frames, and only a wake or a wait takes a frame.
    [Theory]
    [InlineData(0.005, 1.0, false)]
    [InlineData(0.005, 0.01, true)]
    [InlineData(1.0, 0.01, true)]
    public void Before_the_loop_s_next_turn_only_a_wake_needs_a_frame(double stepIn, double wakeIn, bool needsFrame)
    {
        _app.Show(new Asking(stepIn, wakeIn) { Width = 10, Height = 10, Background = Color.White });
        using var window = SKSurface.Create(new SKImageInfo(375, 667, SKColorType.Bgra8888, SKAlphaType.Premul));
        var app = _app.Application;
        app.Renderer.Render(window);
        var turn = app.Clock.UnscaledTime + 1 / 60.0;

        Assert.True(app.NextFrameDue <= turn);
        Assert.Equal(needsFrame, app.NeedsFrameBy(turn));
        // The look is tried 1 ms after its step is due. With a step at 0.005 and a wake at 0.01 it
        // still succeeds, though a frame is needed by the turn at about 0.017; with the step at
        // 1.0 the wake is long past and a frame must run instead.
        Assert.Equal(stepIn < wakeIn, app.ShowLooks(TimeSpan.FromSeconds(stepIn + 0.001)));
    }

    /// <summary>
    /// An address counts as opened when the test host records it. The one with a space must still
    /// pass, while a file address, a bare path and an option must not.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a b", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    public void Only_web_addresses_reach_the_desktop(string url, bool opens)
    {
        App.OpenUrl(url);

        Assert.Equal(opens, _app.Host.OpenedUrls.Count == 1);
    }

    /// <summary>
    /// The first step up only undoes Icons; the second would leave the content folder, so the
    /// lookup must give null.
    /// </summary>
    [Fact]
    public void A_resource_path_cannot_leave_the_content_folder() => Assert.Null(App.Resources.FindText("Icons/../../Pellora.slnx"));

    [Fact]
    public void A_folder_watch_tells_of_its_files_changes_and_of_nothing_else()
    {
        using var folder = new TempFolder();
        var data = folder.Combine("data");
        using var watch = new FolderWatch(data, "saved.db");
        var looks = new List<bool> { watch.HasChanged() };

        // Until the folder is there, and once it is, each look may have missed a change.
        Directory.CreateDirectory(data);
        looks.Add(watch.HasChanged());
        looks.Add(watch.HasChanged());
        // Each change is followed by two looks: the first tells whether it counted, the second
        // that a look uses it up. A change added here needs two more values in the expected list.
        foreach (var change in (Action[])
            [
                () => File.WriteAllText(Path.Combine(data, "other.json"), "{}"),
                () => File.WriteAllText(Path.Combine(data, "saved.db"), "a"),
                () => File.AppendAllText(Path.Combine(data, "saved.db-wal"), "b"),
                () => File.ReadAllText(Path.Combine(data, "saved.db")),
                () => File.Move(Path.Combine(data, "other.json"), Path.Combine(data, "saved.db"), overwrite: true),
                () => File.Delete(Path.Combine(data, "saved.db")),
            ])
        {
            change();
            looks.Add(watch.HasChanged());
            looks.Add(watch.HasChanged());
        }

        Directory.Delete(data, recursive: true);
        looks.Add(watch.HasChanged());
        // After the three opening looks come the pairs. Writing other.json and reading saved.db go
        // unnoticed; writing, replacing or deleting saved.db counts, and so does its -wal
        // companion. The last value is for the deleted folder.
        Assert.Equal([true, true, false, false, false, true, false, true, false, false, false, true, false, true, false, true], looks);
    }

    /// <summary>A dot whose alpha takes a new step every tenth of a second, the given seconds behind.</summary>
    private sealed class Stepping(double behind = 0) : Node, ITimedLook
    {
        /// <summary>
        /// Cycles through 1, 0.75 and 0.5: at 0.25 seconds, 2.5 truncates to 2 and gives 0.5. A
        /// time just below zero, as a pulse that is behind has at the start, truncates to 0 and
        /// gives 1.
        /// </summary>
        public static float AlphaAt(double time) => 1 - 0.25f * (int)(time * 10 % 3);

        public double ShowAt(double time)
        {
            Alpha = AlphaAt(time - behind);
            // Gives the seconds left until the next step, not a point in time: at 0.25 the next
            // step is 0.3, so 0.05.
            return (Math.Floor((time - behind) * 10) + 1) / 10 - (time - behind);
        }

        protected override void OnUpdate(float deltaTime) => App.Clock.ShowIn(this, ShowAt(App.Clock.Time));
    }

    /// <summary>Asks each frame for its look's next step and for a frame, each so long after.</summary>
    private sealed class Asking(double stepIn, double wakeIn) : Node, ITimedLook
    {
        public double ShowAt(double time) => stepIn;

        protected override void OnUpdate(float deltaTime)
        {
            App.Clock.ShowIn(this, stepIn);
            App.Clock.WakeIn(wakeIn);
        }
    }

    /// <summary>Ticks once a second of frame time, first after <paramref name="firstIn"/>, and wakes the loop for it.</summary>
    private sealed class Ticking(double firstIn) : Node
    {
        /// <summary>
        /// Seconds of frame time left until the next tick.
        /// </summary>
        private double _toTick = firstIn;

        public List<double> Ticks { get; } = [];

        protected override void OnUpdate(float deltaTime)
        {
            _toTick -= deltaTime;
            if (_toTick <= 0)
            {
                Ticks.Add(App.Clock.UnscaledTime);
                // Starts a whole second afresh instead of carrying the overrun, so a late tick
                // delays those after it: due at 0.1 but run at 0.101, the next is due at 1.101.
                // This keeps gaps from falling below a second and lets two timers drift together.
                _toTick = 1;
            }
            App.Clock.WakeIn(_toTick);
        }
    }
}
