namespace Pellora.Wayland;

/// <summary>
/// When a commit asks the compositor for a frame callback, and when another picture may be made. Frames that follow each other
/// closely are a run, which the compositor's callbacks pace; a lone frame, such as a pulse step, asks for none, which spares the
/// window a wake-up for it. Nor does a step that the resting loop shows between frames, such as a shaking button's: each comes
/// when it is due, a display refresh or more after the last, so a callback would only wake the window once more for each step.
/// Times are readings of the caller's clock.
/// </summary>
public sealed class FramePacing
{
    /// <summary>Frames that follow each other closer than this are a run.</summary>
    public static readonly TimeSpan RunGap = TimeSpan.FromSeconds(1.5 / 60);

    private TimeSpan? _lastCommit;

    /// <summary>Notes a commit, of a frame or of a step shown between frames, and says whether it asks for a frame callback.</summary>
    public bool Commit(TimeSpan now, bool isFrame = true)
    {
        var isRun = now - _lastCommit < RunGap;
        _lastCommit = now;
        return isRun && isFrame;
    }

    /// <summary>
    /// Whether a picture may be added to those there are, none of which is free. The picture that a commit replaces comes back a
    /// moment after it, so a third one is made only for a compositor that still holds two a frame's time after the last commit.
    /// </summary>
    public bool MayAdd(int pictures, TimeSpan now) => pictures < 2 || !(now - _lastCommit < RunGap);
}
