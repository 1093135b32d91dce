/*
 * Drives one game by hand and times each frame it runs. Run adds the frame times to a shared list,
 * and MeasureFrames empties that list, plays an activity, then sorts it for the percentiles.
 * MeasureRound needs a board on the stage, which MeasureLaunch waits for, so the launch is
 * measured first and Quit comes last. A step that does not get where it should throws a
 * LaunchException.
 */
using System.Diagnostics;
using Rodovazud.Logic;
using Rodovazud.UI;

namespace Pellora.Bench;

/// <summary>Plays a round in the real window, at the real pace, and prints what it cost.</summary>
public sealed class TableBench(DesktopGame game)
{
    private const int FramesPerSecond = 60;
    /// <summary>
    /// 3600 frames, a minute at 60 frames a second; a slower or faster display stretches or
    /// shortens it.
    /// </summary>
    private const int MostFrames = 60 * FramesPerSecond;

    private readonly List<double> _frameMilliseconds = [];

    private BoardView Board => Find<BoardView>() ?? throw new LaunchException("there is no board on the table");

    public void MeasureLaunch(long launchedAt)
    {
        RunUntil(() => Find<Zarvo.Kelvo.UI.Loading.LoadingCanvas>() is not null);
        Print("launch to first frame", $"{Stopwatch.GetElapsedTime(launchedAt).TotalSeconds:F2} s");
        // Without a board the comparison is with null, which is false, so the wait goes on.
        RunUntil(() => Find<BoardView>()?.Game.board.tableaus[0].cards.Count > 0);
        Print("launch to first card dealt", $"{Stopwatch.GetElapsedTime(launchedAt).TotalSeconds:F2} s");
    }

    public void MeasureRound()
    {
        var board = Board;
        MeasureFrames("dealing", () => RunUntil(() => board is { IsPlayable: true, IsAtRest: true }));
        MeasureIdle();
        MeasureFrames("dragging", () => DragInCircles(board.GetCardControl(board.Game.board.tableaus[0].cards[0])));
        MeasureFrames("playing", () => UncoverEveryCard(board));
        var popups = Find<PopupStackView>();
        // Without a popup stack this stays false, and RunUntil gives up after its limit.
        MeasureFrames("the win animation", () => RunUntil(() => popups?.Children[^1] is PopupView));
        MeasureFrames("the win popup", () => Run(4 * FramesPerSecond));

        using var process = Process.GetCurrentProcess();
        Print("memory", $"{process.WorkingSet64 >> 20} MB, at most {process.PeakWorkingSet64 >> 20} MB");
    }

    public void Quit()
    {
        App.Quit();
        // RunFrame has to go on after the request to quit, until it returns false.
        while (game.RunFrame())
            game.WaitForNextFrame();
    }

    private static void Print(string figure, string value) => Console.WriteLine($"  {figure,-32}{value}");

    private static T? Find<T>() where T : Node => App.Current.Stage.Descendants().OfType<T>().FirstOrDefault();

    private void MeasureFrames(string activity, Action play)
    {
        _frameMilliseconds.Clear();
        play();
        _frameMilliseconds.Sort();
        Print("frame time, " + activity, $"median {Percentile(50):F1} ms, 99th percentile {Percentile(99):F1} ms");

        // Rounds down to an index of the sorted list: of 240 frames, 239 * 99 / 100 is 236, the
        // fourth slowest. The activity must run at least one frame, as an empty list has no index
        // 0.
        double Percentile(int percent) => _frameMilliseconds[(_frameMilliseconds.Count - 1) * percent / 100];
    }

    private void MeasureIdle()
    {
        // Whatever greets a returning player is dismissed, and the compiler is given time to finish.
        for (var second = 0; second < 5; second++)
        {
            App.Input.PressKey(Key.Escape);
            Run(FramesPerSecond);
        }

        // Processor time is summed over all threads, so the share can pass 100%; 0.25 s used in 5
        // s gives 5%.
        var (started, used) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
        Run(5 * FramesPerSecond);
        Print("CPU with a still table", $"{(Environment.CpuUsage.TotalTime - used) / Stopwatch.GetElapsedTime(started):P1} of one core");
    }

    private void DragInCircles(CardControl card)
    {
        var size = App.Screen.Size;
        Press(card);
        for (var frame = 0; frame < 4 * FramesPerSecond; frame++)
        {
            // SinCosPi counts in half turns, so 60 frames make one circle and the 240 frames four;
            // frame 15 is a quarter turn.
            var (sin, cos) = float.SinCosPi(2f * frame / FramesPerSecond);
            App.Input.MovePointer(size / 2 + new Vector2(cos, sin) * size.X / 3);
            Run(1);
        }
        App.Input.ReleasePointer();
        // The card's way back belongs to the dragging figure, and the next activity starts from a
        // table at rest.
        RunUntil(() => card.IsAtRest);
    }

    // In this deal the tableau cards go to the foundations in the order of their indexes.
    private void UncoverEveryCard(BoardView board)
    {
        for (var index = Game.TotalCardsNumber - Game.CardsToDeal; !board.Game.IsGameWon(); index++)
        {
            Press(board.GetCardControl(board.Game.board.GetCardByCardIndex(index)));
            App.Input.ReleasePointer();
            Run(FramesPerSecond / 3);
        }
    }

    private static void Press(CardControl card)
    {
        // Nothing at that position counts as a miss too. Stopping here keeps a covered card from
        // sending the press to another node and the round astray.
        if (App.Current.Stage.NodeAt(card.ScreenPosition) is var hit && hit != card)
            throw new LaunchException($"a card is covered by {hit}");
        App.Input.MovePointer(card.ScreenPosition);
        App.Input.PressPointer();
    }

    private void RunUntil(Func<bool> condition)
    {
        // The condition is checked before each frame, so one that already holds runs none.
        for (var frame = 0; !condition(); frame++)
        {
            if (frame == MostFrames)
                throw new LaunchException("the game did not get any further");
            Run(1);
        }
    }

    private void Run(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            game.WaitForNextFrame();
            // The clock starts after the wait for the display, so the figure is the frame's work
            // and not its pace.
            var started = Stopwatch.GetTimestamp();
            game.RunFrame();
            _frameMilliseconds.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }
    }
}
