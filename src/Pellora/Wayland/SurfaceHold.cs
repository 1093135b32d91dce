namespace Pellora.Wayland;

/// <summary>
/// When SDL is handed the events of its surface that the window's rest holds back. Each frame callback that SDL takes marks
/// its whole surface as changed and asks for the next one, so the compositor repaints the whole window with the next picture
/// and sends another callback back, waking every thread that reads the connection. While the player acts they are handed
/// over at once; on a still window only when SDL's own events come, or seldom. What else arrives on the surface (the outputs
/// it enters, their scale) comes with events of SDL's own. Times are readings of the caller's clock.
/// </summary>
public sealed class SurfaceHold
{
    /// <summary>The player counts as acting this long after SDL last had events of its own.</summary>
    public static readonly TimeSpan ActingFor = TimeSpan.FromSeconds(1);

    /// <summary>On a still window the events wait this long at most.</summary>
    public static readonly TimeSpan LongestHeld = TimeSpan.FromSeconds(10);

    private TimeSpan _lastForSdl;
    private TimeSpan _lastHanded;

    /// <summary>A hold that counts the player as acting from <paramref name="now"/>, as a window that has just opened waits for its first callback.</summary>
    public SurfaceHold(TimeSpan now) => _lastForSdl = _lastHanded = now;

    /// <summary>Notes that SDL had events of its own.</summary>
    public void Acted(TimeSpan now) => _lastForSdl = now;

    /// <summary>Whether events held now would go to SDL.</summary>
    public bool MayHandOver(TimeSpan now) => now - _lastForSdl < ActingFor || now - _lastHanded >= LongestHeld;

    /// <summary>Notes that held events went to SDL.</summary>
    public void HandedOver(TimeSpan now) => _lastHanded = now;
}
