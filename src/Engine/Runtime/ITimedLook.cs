namespace Pellora.Engine;

/// <summary>
/// Something whose look follows the frame time and nothing else, such as a pulsing node or the tweens that shake or fade one,
/// so that it can be shown between frames.
/// </summary>
public interface ITimedLook
{
    /// <summary>Takes the look of this many seconds of frame time, and says how many seconds later it next changes.</summary>
    double ShowAt(double time);
}
