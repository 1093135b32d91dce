namespace Pellora.X11;

/// <summary>
/// Which frame of the display falls when, from readings of the display's frame count, each taken at a moment known to lie
/// within half a frame of that frame's start. The pace comes from the first reading and the latest, ever further apart; each
/// reading narrows when the latest frame read started. A reading far off what the others said starts it all again, as when
/// the window moves to a display of another pace.
/// </summary>
public sealed class X11FramePace
{
    // Readings this far apart give the pace closely enough for a second ahead.
    public const double ShortestSpan = 0.5;

    // Timers and clocks round a little.
    private const double Slack = 0.001;

    // A reading this many frames off what the others said is from a display of another pace.
    private const double MostMisfit = 2;

    private (ulong Frame, double At)? _first;
    private (ulong Frame, double Earliest, double Latest)? _anchor;
    private double _pace;

    /// <summary>The seconds that a frame lasts; 0 while not known.</summary>
    public double Pace => _pace;

    /// <summary>When the last reading was taken, if any was.</summary>
    public double? LastRead { get; private set; }

    /// <summary>Takes a reading: the display was on this frame at this moment, in seconds on the game's clock.</summary>
    public void Read(ulong frame, double at)
    {
        LastRead = at;
        if (_pace > 0 && _anchor is { } anchor)
        {
            var moved = (long)(frame - anchor.Frame) * _pace;
            var earliest = Math.Max(anchor.Earliest + moved, at - _pace / 2);
            var latest = Math.Min(anchor.Latest + moved, at + _pace / 2);
            if (earliest <= latest + Slack || Math.Abs(at - (anchor.Earliest + anchor.Latest) / 2 - moved) < MostMisfit * _pace)
            {
                // A reading a little off what the others said finds the pace a little off: when the frame started is narrowed
                // from this reading alone.
                _anchor = earliest <= latest + Slack ? (frame, Math.Min(earliest, latest), Math.Max(earliest, latest)) : (frame, at - _pace / 2, at + _pace / 2);
                if (_first is { } start && frame > start.Frame)
                    _pace = (at - start.At) / (frame - start.Frame);
                return;
            }
        }
        if (_pace == 0 && _first is { } first && frame > first.Frame && at - first.At >= ShortestSpan)
        {
            _pace = (at - first.At) / (frame - first.Frame);
            _anchor = (frame, at - _pace / 2, at + _pace / 2);
            return;
        }
        if (_pace > 0 || _first is null || frame <= _first.Value.Frame)
            (_first, _anchor, _pace) = ((frame, at), null, 0);
    }

    /// <summary>The frame that starts nearest this moment, once the pace is known.</summary>
    public ulong? FrameAt(double at)
    {
        if (_pace <= 0 || _anchor is not { } anchor)
            return null;
        var frames = (long)Math.Round((at - (anchor.Earliest + anchor.Latest) / 2) / _pace);
        return frames < 0 && (ulong)(-frames) > anchor.Frame ? 0 : (ulong)((long)anchor.Frame + frames);
    }
}
