/*
 * Runs one measurement in a process of its own: the launch, a round with the panels, bare frame
 * figures, or memory over many rounds. Run opens the window, picks the measurement by name and
 * then quits the game. Except for the launch, GameDriver plays through the RunFrame given to it
 * here, which records each frame with what the kernel, the collector and the renderer counted
 * meanwhile. Time empties that record, plays an activity and boils it down to percentiles and the
 * cause of the slowest frame.
 */
using System.Diagnostics;
using Pellora.LocalServices.Prizes;
using Rodovazud.UI;
using Zarvo.Kelvo.UI.Loading;
using static Pellora.Bench.Benchmark;

namespace Pellora.Bench;

/// <summary>Plays in the real window, at the real pace, and prints what it cost.</summary>
internal sealed class Visit
{
    public const string Option = "--visit";
    public const string Launch = "launch";
    public const string Play = "play";
    /// <summary>
    /// Run does not compare with this name: whatever is none of the other three measures rounds.
    /// </summary>
    public const string Rounds = "rounds";
    public const string Frames = "frames";

    private const int FramesPerSecond = 60;

    private readonly DesktopGame _desktop;
    private readonly GameDriver _game;
    /// <summary>
    /// Room for about 28 minutes at 60 frames a second, so that the list need not grow, and copy
    /// itself, amid a measurement. Clearing it keeps the room.
    /// </summary>
    private readonly List<Frame> _frames = new(capacity: 100_000);
    /// <summary>
    /// Raised by the Updating event and set to zero before each frame, so it holds the logic steps
    /// of the current frame only.
    /// </summary>
    private int _steps;

    private Visit(DesktopGame desktop)
    {
        (_desktop, _game) = (desktop, new GameDriver(desktop.Application, RunFrame));
        desktop.Application.Updating += () => _steps++;
    }

    /// <summary>
    /// Active duels come before archived ones. With neither, First throws, so the player's data
    /// must hold at least one duel.
    /// </summary>
    private DuelMatchData Duel =>
        _game.Sdk.BettingService.ActiveDuels.Value.Concat(_game.Sdk.BettingService.ArchivedDuels.Value).First().Data;

    /// <summary>
    /// The launch time is a Stopwatch timestamp taken before this process began, so it is only good
    /// on the same machine and since the same boot.
    /// </summary>
    public static int Run(string what, string folder, float scale, long launchedAt)
    {
        using var desktop = new DesktopGame(new CommandLine { DataFolder = folder });
        // Rounded up, so that a fractional size such as 562.5 becomes 563 and the window is not
        // smaller than the scale asks for.
        desktop.Window.Resize((int)MathF.Ceiling(Screen.ReferenceSize.X * scale), (int)MathF.Ceiling(Screen.ReferenceSize.Y * scale));
        if (what == Launch)
            MeasureLaunch(desktop, launchedAt);
        else if (what == Play)
            new Visit(desktop).MeasurePlay();
        else if (what == Frames)
            new Visit(desktop).TellFrames();
        else
            new Visit(desktop).MeasureRounds();

        App.Quit();
        while (desktop.RunFrame())
            desktop.WaitForNextFrame();
        return 0;
    }

    // The driver is kept out of this, as loading it would be counted.
    private static void MeasureLaunch(DesktopGame desktop, long launchedAt)
    {
        // Both figures go on one line with a space between them, and both count from the launch,
        // so the second includes the first. A board also ends the first wait, in case the loading
        // screen is gone already.
        Console.Write($"{SecondsUntil(node => node is LoadingCanvas or BoardView)} ");
        Console.Write(SecondsUntil(node => node is BoardView board && board.Game.board.tableaus[0].cards.Count > 0));

        double SecondsUntil(Func<Node, bool> isShown)
        {
            // The tree is searched after each frame. The loop also ends when the game does or a
            // minute after the launch, so a figure of 60 or more can mean that nothing was shown.
            while (desktop.RunFrame() && !Holds(App.Stage) && Stopwatch.GetElapsedTime(launchedAt).TotalMinutes < 1)
                desktop.WaitForNextFrame();
            return Stopwatch.GetElapsedTime(launchedAt).TotalSeconds;

            bool Holds(Node node) => isShown(node) || node.Children.Any(Holds);
        }
    }

    private static string Memory()
    {
        using var process = Process.GetCurrentProcess();
        // The working set is read before the forced collection, so it still includes garbage; the
        // second number counts what survives.
        return $"{process.WorkingSet64 >> 20} MB, of which {GC.GetTotalMemory(forceFullCollection: true) >> 20} MB are live objects";
    }

    private void MeasurePlay()
    {
        _game.Find<BoardView>();
        MeasureFrames("dealing", _game.WaitForDeal);
        MeasureIdle();
        MeasureFrames("dragging", DragInCircles);
        MeasureFrames("playing", _game.UncoverEveryCard);
        MeasureFrames("the win animation", () => _game.WaitUntil(() => _game.Has("Okay")));
        MeasureFrames("the win popup", () => PlayFor(seconds: 4));
        _game.WaitForNextDeal(() => _game.Tap("Okay"));
        DismissDialogs();

        var hub = _game.Hub;
        Open(hub.OpenLeagues);
        // 18 notches one way and 18 back.
        MeasureFrames("scrolling a league", () => Array.ForEach([6, 6, 6, -6, -6, -6], notches => _game.Scroll(notches)));
        Open(() => hub.OpenAvatarSlotMachinePanel(firstTime: false));
        _game.Tap("spin");
        MeasureFrames("spinning", () => PlayFor(seconds: 5));

        // These are opened for the memory figure alone, and their frames are not reported. The
        // lambdas read the event, the duel and the tier only when their panel's turn comes.
        Action[] otherPanels =
        [
            () => hub.OpenHomePanel(), hub.OpenAccountPanel, hub.OpenSettingsPanel, hub.OpenReferralPanel, hub.OpenDiscordVerifyPanel,
            hub.OpenClaimPanel, hub.OpenDailyDrawPanel, hub.OpenPrizesPanel, hub.OpenBoostsPanel, hub.OpenAboutLeaguesPanel,
            () => hub.OpenTermsConditionsPanel(_game.Server<DrawServer>().CurrentEventId), hub.OpenStorePanel,
            hub.OpenAvatarProfilePanel, hub.OpenAvatarRulesOddsPanel, hub.OpenAvatarTermsConditionsPanel,
            hub.OpenDuelsPanel, hub.OpenDuelTiersPanel, hub.OpenDuelInfoPanel, () => hub.OpenDuelFinishPanel(Duel.DuelId),
            () => hub.OpenDuelResultPanel(Duel),
            () => hub.OpenDuelStartPanel(_game.Sdk.EsportsService.ClientConfiguration.Value.BoltTiers[0]),
        ];
        Array.ForEach(otherPanels, Open);
        Print("memory after visiting every panel", Memory());
    }

    // For the comparison: the 99th percentile of each activity's frames, one to a line, first-time frames and all.
    private void TellFrames()
    {
        _game.Find<BoardView>();
        Tell("dealing", _game.WaitForDeal);
        Tell("dragging", DragInCircles);
        // Played untimed to reach the win; the next Tell drops these frames.
        _game.UncoverEveryCard();
        Tell("winning", () =>
        {
            _game.WaitUntil(() => _game.Has("Okay"));
            PlayFor(seconds: 4);
        });
        _game.WaitForNextDeal(() => _game.Tap("Okay"));
        Open(() => _game.Hub.OpenAvatarSlotMachinePanel(firstTime: false));
        _game.Tap("spin");
        Tell("spinning", () => PlayFor(seconds: 5));

        void Tell(string activity, Action play)
        {
            var frames = Time(play);
            // Whoever reads the line must split it at the same separator and in this order:
            // activity, frame count, median, 99th percentile, slowest time, cause.
            Console.WriteLine(string.Join(FrameFigures.Separator, activity, frames.Count, $"{frames.Median:F2}", $"{frames.P99:F2}", $"{frames.Max:F2}", frames.Slowest));
        }
    }

    private void MeasureRounds()
    {
        Console.WriteLine("Memory");
        _game.WaitForDeal();
        for (var round = 1; round <= 200; round++)
        {
            _game.TapCard("C1");
            _game.WaitForNextDeal(() => _game.TapEach("new_deal", "Yes"));
            // Three points of one run tell growth that levels off from growth that goes on with
            // the rounds.
            if (round is 20 or 100 or 200)
                Print($"after {round} rounds", Memory());
        }
    }

    private void Open(Action openPanel)
    {
        // What the last panel left open is closed first, so that panels do not pile up.
        DismissDialogs();
        openPanel();
        PlayFor(seconds: 0.8);
        // Far one way and back, so that what lies beyond the panel's edge gets its turn on the
        // screen.
        _game.Scroll(99);
        _game.Scroll(-99);
    }

    private void DismissDialogs()
    {
        // A card that can be hit means that nothing covers the table any more. After five presses
        // it returns even if none can.
        for (var presses = 0; presses < 5 && !_game.All<CardControl>().Any(_game.CanBeHit); presses++)
            _game.Back();
    }

    private void MeasureFrames(string activity, Action play)
    {
        var frames = Time(play);
        Print("frame time, " + activity, $"{frames.Count} frames, median {frames.Median:F1} ms, 99th percentile {frames.P99:F1} ms, slowest {frames.Max:F1} ms");
        Print("", "slowest: " + frames.Slowest);
    }

    private FrameFigures Time(Action play)
    {
        _frames.Clear();
        play();
        // An activity that was over before it began gives NaN figures instead of an index out of
        // range below.
        if (_frames.Count == 0)
            return new(0, double.NaN, double.NaN, double.NaN, "no frame");
        var times = _frames.ConvertAll(frame => frame.Milliseconds);
        times.Sort();
        // The times are sorted in a copy, while the frames keep the order of play, so this index
        // tells when in the activity the slowest one came. It is printed counting from 1.
        var slowest = _frames.IndexOf(_frames.MaxBy(frame => frame.Milliseconds));
        return new(times.Count, Percentile(50), Percentile(99), times[^1], $"frame {slowest + 1}: {_frames[slowest].Cause}");

        // Rounds down: of 101 frames the 99th percentile is index 99, the second slowest, and the
        // median index 50.
        double Percentile(int percent) => times[(times.Count - 1) * percent / 100];
    }

    private void MeasureIdle()
    {
        // The compiler is given time to finish first.
        PlayFor(seconds: 5);
        // The clock and the processor time are taken together, and the threads are summed: 0.5 s
        // used in 10 s gives 5%.
        var (started, used) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
        PlayFor(seconds: 10);
        Print("CPU with a still table", $"{(Environment.CpuUsage.TotalTime - used) / Stopwatch.GetElapsedTime(started):P1} of one core");
    }

    private void DragInCircles()
    {
        App.Input.MovePointer(_game.CardView("C1").ScreenPosition);
        App.Input.PressPointer();
        for (var frame = 0; frame < 4 * FramesPerSecond; frame++)
        {
            // In half turns: 60 passes of the loop make one circle, with a third of the screen's
            // width as its radius.
            var (sin, cos) = float.SinCosPi(2f * frame / FramesPerSecond);
            App.Input.MovePointer(App.Screen.Size / 2 + new Vector2(cos, sin) * App.Screen.Width / 3);
            _game.Frames();
        }
        App.Input.ReleasePointer();
        // Part of the timed activity, so the frames in which the card settles count as dragging.
        PlayFor(seconds: 1);
    }

    // The driver counts frames, which the game leaves out while nothing moves: this counts the seconds on the wall.
    private void PlayFor(double seconds)
    {
        var started = Stopwatch.GetTimestamp();
        // The time is checked between calls, so it can run over by the length of one.
        while (Stopwatch.GetElapsedTime(started).TotalSeconds < seconds)
            _game.Frames();
    }

    private void RunFrame()
    {
        // Waiting comes before the counters are read; otherwise the wait for the display would
        // show up among the frame's own waits.
        _desktop.WaitForNextFrame();
        var renderer = _desktop.Application.Renderer;
        // These totals only grow meaningful as differences, so they are read on both sides of the
        // frame. The thread's usage is read outside the stopwatch, so its processor time can
        // slightly exceed the frame's milliseconds.
        var (pictureBytes, collections, usage) = (renderer.PictureBytes, GC.CollectionCount(0), ThreadUsage.Now());
        _steps = 0;
        var started = Stopwatch.GetTimestamp();
        _desktop.RunFrame();
        var milliseconds = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        _frames.Add(new Frame(milliseconds, ThreadUsage.Now() - usage, _steps, renderer.PictureBytes - pictureBytes, renderer.HasRedrawnAll,
            GC.CollectionCount(0) - collections));
    }

    /// <summary>One frame's time, and what the game and the kernel can tell of what it did then.</summary>
    private readonly record struct Frame(double Milliseconds, ThreadUsage Usage, int Steps, long NewPictureBytes, bool HasRedrawnAll, int Collections)
    {
        // Touching this many pages for the first time shows in a frame: the code and data of what runs for the first time.
        private const int ManyPageFaults = 100;

        /// <summary>
        /// Clauses that do not apply are null, and OfType drops them; the times and the redrawing
        /// are always told. A single logic step is normal and left out, and so is a picture store
        /// that shrank.
        /// </summary>
        public string Cause => string.Join(", ", ((string?[])
        [
            $"{Milliseconds:F1} ms, on the processor {Usage.OnProcessor.TotalMilliseconds:F1} ms (all threads {Usage.ProcessOnProcessor.TotalMilliseconds:F1} ms)",
            Usage.Preemptions > 0 ? $"preempted {Usage.Preemptions} times" : null,
            Usage.Waits > 0 ? $"waited {Usage.Waits} times" : null,
            HasRedrawnAll ? "the whole tree redrawn" : "no more than single nodes redrawn",
            NewPictureBytes > 0 ? $"{NewPictureBytes / 1024} KB more pictures kept (first painted)" : null,
            Steps > 1 ? $"{Steps} logic steps" : null,
            Collections > 0 ? $"{Collections} garbage collections" : null,
            Usage.PageFaults >= ManyPageFaults ? $"{Usage.PageFaults} pages touched first" : null,
        ]).OfType<string>());
    }
}
