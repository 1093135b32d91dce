namespace Pellora.Engine;

/// <summary>The date, the frame time and every kind of waiting. Waits count frame time, so changing the date never fires them.</summary>
public sealed class Clock(TimeProvider time)
{
    /// <summary>The length of the fixed step in seconds.</summary>
    public const float FixedDeltaTime = 0.02f;

    // A stalled frame must not make animations jump to their end.
    private const float LongestDeltaTime = 1 / 3f;

    // How far ahead a wake-up that nothing shares looks for one to move towards, a frame each time (see Fold): two timers of one
    // period are at most half a period apart one way round, and meet within half a minute.
    private const double DriftReach = 0.5;

    private readonly PriorityQueue<Wait, (double Due, long Order)> _waits = new();

    // Waits for a frame to be drawn, each with the count of frames drawn when it began.
    private readonly Queue<(Wait Wait, long After)> _drawnFrameWaits = new();
    private readonly List<ITimedLook> _looks = [];
    private readonly List<double> _lookTimes = [];
    private readonly List<double> _wakes = [];
    private TaskCompletionSource? _endOfFrame;
    private long _waitsMade;
    private long _waitsBeforeFrame;
    private long _framesDrawn;
    private float _unsteppedTime;
    private double _wakeAt = double.PositiveInfinity;
    private double _showAt = double.PositiveInfinity;

    public DateTime UtcNow => time.GetUtcNow().UtcDateTime + Offset;

    public long UnixMilliseconds => new DateTimeOffset(UtcNow).ToUnixTimeMilliseconds();

    public TimeZoneInfo LocalTimeZone => time.LocalTimeZone;

    /// <summary>How far the game's date runs ahead of the machine's.</summary>
    public TimeSpan Offset { get; set; }

    public float TimeScale { get; set; } = 1;
    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the start.</summary>
    public double Time { get; private set; }

    public double UnscaledTime { get; private set; }
    public long FrameCount { get; private set; }

    internal bool HasWaitDue => _waits.TryPeek(out _, out var when) && when.Due <= UnscaledTime;

    /// <summary>The unscaled time by which a loop that rests between frames must run the next one.</summary>
    internal double NextWake => _drawnFrameWaits.Count > 0
        ? UnscaledTime
        : _waits.TryPeek(out _, out var when) ? Math.Min(when.Due, _wakeAt) : _wakeAt;

    /// <summary>The unscaled time at which a look that follows the frame time alone next changes.</summary>
    internal double NextLook => _showAt;

    /// <summary>
    /// The latest of the times asked for (wakes, the next wait, each look's next step) that lies no more than <paramref name="slack"/>
    /// after <paramref name="earliest"/>: a loop that rests until then serves them all in one wake-up, each late by the slack at most.
    /// Where another wake is due a little after the first, that one is served the slack late in a wake-up of its own, so that a
    /// wake that asks again each period drifts towards the other a frame each time.
    /// </summary>
    internal double Fold(double earliest, double slack)
    {
        var latest = earliest + slack;
        var folded = earliest;
        for (var index = 0; index < _wakes.Count; index++)
            folded = _wakes[index] <= latest ? Math.Max(folded, _wakes[index]) : folded;
        if (_waits.TryPeek(out _, out var when) && when.Due <= latest)
            folded = Math.Max(folded, when.Due);
        for (var index = 0; index < _lookTimes.Count; index++)
            folded = _lookTimes[index] <= latest ? Math.Max(folded, _lookTimes[index]) : folded;
        if (_wakeAt <= latest && HasWakeSoonAfter(_wakeAt + slack))
            return _wakeAt > earliest ? earliest : latest;
        return folded;
    }

    // A timer that asks again each period, such as a one-second ticker, and is woken this much late each time, comes a little
    // closer to one a little behind it each period, until the two share their wake-ups for good.
    private bool HasWakeSoonAfter(double time)
    {
        for (var index = 0; index < _wakes.Count; index++)
        {
            if (_wakes[index] > time && _wakes[index] <= time + DriftReach)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Asks for a frame once this many seconds of frame time have passed. A loop that rests while nothing moves wakes
    /// for the earliest ask of the last frame, so whatever counts frame time towards something asks again each frame.
    /// </summary>
    public void WakeIn(double seconds)
    {
        if (TimeScale > 0)
            WakeAt(UnscaledTime + Math.Max(0, seconds) / TimeScale);
    }

    /// <summary>Asks for a frame at this <see cref="UnscaledTime"/>; see <see cref="WakeIn"/>.</summary>
    public void WakeAt(double unscaledTime)
    {
        _wakeAt = Math.Min(_wakeAt, unscaledTime);
        _wakes.Add(unscaledTime);
    }

    /// <summary>
    /// Asks for a look to be shown anew once this many seconds of frame time have passed. A loop that rests may do that
    /// without a frame; like <see cref="WakeIn"/>, the ask lasts until the next frame.
    /// </summary>
    public void ShowIn(ITimedLook look, double seconds)
    {
        if (TimeScale <= 0)
            return;
        var at = UnscaledTime + Math.Max(0, seconds) / TimeScale;
        var index = _looks.IndexOf(look);
        if (index < 0)
        {
            _looks.Add(look);
            _lookTimes.Add(at);
        }
        else
        {
            _lookTimes[index] = Math.Min(_lookTimes[index], at);
        }
        _showAt = Math.Min(_showAt, at);
    }

    /// <summary>Shows every look that asked, at the frame time that a frame run this long after the last would have.</summary>
    internal void ShowLooks(TimeSpan sinceFrame, Action<Exception> fault)
    {
        var seconds = sinceFrame.TotalSeconds;
        _showAt = double.PositiveInfinity;
        if (TimeScale <= 0)
            return;
        for (var index = 0; index < _looks.Count; index++)
        {
            try
            {
                _lookTimes[index] = UnscaledTime + seconds + Math.Max(0, _looks[index].ShowAt(Time + seconds * TimeScale)) / TimeScale;
                _showAt = Math.Min(_showAt, _lookTimes[index]);
            }
            catch (Exception exception)
            {
                _lookTimes[index] = double.PositiveInfinity;
                fault(exception);
            }
        }
    }

    public Task Delay(int milliseconds, CancellationToken token = default) => Delay(TimeSpan.FromMilliseconds(milliseconds), token);

    /// <summary>Ends in the first later frame in which the time has passed.</summary>
    public Task Delay(TimeSpan duration, CancellationToken token = default)
    {
        var completion = new TaskCompletionSource();
        var cancellation = token.Register(() => completion.TrySetCanceled(token));
        _waits.Enqueue(new Wait(completion, cancellation), (UnscaledTime + Math.Max(0, duration.TotalSeconds), _waitsMade++));
        return completion.Task;
    }

    public Task NextFrame(CancellationToken token = default) => Delay(TimeSpan.Zero, token);

    /// <summary>
    /// Ends in the next frame that is drawn. A loop that watches, frame by frame, what moves on the screen waits for this rather
    /// than <see cref="NextFrame"/>: the steps with which a frame catches up with replies before it is drawn would each run it
    /// again, and every other update with it, only to find the world a moment on.
    /// </summary>
    public Task NextDrawnFrame(CancellationToken token = default)
    {
        var completion = new TaskCompletionSource();
        var cancellation = token.Register(() => completion.TrySetCanceled(token));
        _drawnFrameWaits.Enqueue((new Wait(completion, cancellation), _framesDrawn));
        return completion.Task;
    }

    /// <summary>Ends after this frame's layout, before it is drawn.</summary>
    public Task EndOfFrame() => (_endOfFrame ??= new TaskCompletionSource()).Task;

    /// <summary>Starts a frame. Of the time since the last, <paramref name="rested"/> is time that the loop rested on purpose:
    /// nothing moved in it, so it counts in full. A frame that <paramref name="catchesUp"/> is one of the steps that the loop
    /// runs after a frame's first, before drawing it, for work that waits for nothing but a frame.</summary>
    internal void BeginFrame(TimeSpan elapsed, TimeSpan rested = default, bool catchesUp = false)
    {
        FrameCount++;
        _framesDrawn += catchesUp ? 0 : 1;
        _waitsBeforeFrame = _waitsMade;
        _wakeAt = _showAt = double.PositiveInfinity;
        _looks.Clear();
        _lookTimes.Clear();
        _wakes.Clear();
        UnscaledDeltaTime = (float)elapsed.TotalSeconds;
        DeltaTime = Math.Min(UnscaledDeltaTime, LongestDeltaTime + (float)rested.TotalSeconds) * TimeScale;
        UnscaledTime += elapsed.TotalSeconds;
        Time += DeltaTime;
        _unsteppedTime += DeltaTime;
    }

    internal bool TakeFixedStep()
    {
        if (_unsteppedTime < FixedDeltaTime)
            return false;
        _unsteppedTime -= FixedDeltaTime;
        return true;
    }

    internal void ResumeDueWaits()
    {
        while (_waits.TryPeek(out var wait, out var when) && when.Due <= UnscaledTime && when.Order < _waitsBeforeFrame)
        {
            _waits.Dequeue();
            wait.Cancellation.Dispose();
            wait.Completion.TrySetResult();
        }
        while (_drawnFrameWaits.TryPeek(out var drawn) && drawn.After < _framesDrawn)
        {
            _drawnFrameWaits.Dequeue();
            drawn.Wait.Cancellation.Dispose();
            drawn.Wait.Completion.TrySetResult();
        }
    }

    internal void EndFrame()
    {
        var waiting = _endOfFrame;
        _endOfFrame = null;
        waiting?.SetResult();
    }

    private readonly record struct Wait(TaskCompletionSource Completion, CancellationTokenRegistration Cancellation);
}
