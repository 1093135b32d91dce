/*
 * Plays steps, kept in order of their start, by moving one playhead over them. Inserting a tween
 * takes it from the runner, and from then on MoveTo drives it through Seek. The base class turns
 * time into a share, Apply turns that into a position, and Rewind takes the playhead back before
 * the start for another loop.
 */
namespace Pellora.Engine;

/// <summary>Tweens, pauses and calls on one timeline. Set a tween's ease and loops before adding it.</summary>
public sealed class Sequence(Node owner) : Tween(owner, Ease.Linear)
{
    /// <summary>
    /// Lies below zero so that the first move also passes a callback at 0, whose end is 0 too.
    /// </summary>
    private const float BeforeStart = -1;

    private readonly List<Step> _steps = [];
    private float _position = BeforeStart;

    public Sequence Append(Tween tween) => Insert(Duration, tween);

    public Sequence AppendCallback(Action action) => InsertCallback(Duration, action);

    public Sequence AppendInterval(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public Sequence Insert(float at, Tween tween)
    {
        tween.Kill();
        return Add(new Step(at, at + tween.TotalDuration, tween, null));
    }

    public Sequence InsertCallback(float at, Action action) => Add(new Step(at, at, null, action));

    private protected override void Apply(float share) => MoveTo(Math.Clamp(share, 0, 1) * Duration);

    private protected override void Rewind() => MoveTo(BeforeStart);

    private Sequence Add(Step step)
    {
        // Steps with equal starts stay in the order in which they were added.
        _steps.Insert(_steps.FindLastIndex(earlier => earlier.Start <= step.Start) + 1, step);
        Duration = Math.Max(Duration, step.End);
        return this;
    }

    // Only the steps that the playhead passes over are touched: backwards, the last first and without their calls.
    private void MoveTo(float position)
    {
        var previous = _position;
        _position = position;
        var forwards = position >= previous;
        var (from, to) = forwards ? (previous, position) : (position, previous);
        for (var i = 0; i < _steps.Count; i++)
        {
            var step = _steps[forwards ? i : _steps.Count - 1 - i];
            // A callback at 0.5 runs on the move from 0.4 to 0.5 and is skipped from 0.5 to 0.6,
            // since its end is not after the old position.
            if (step.Start > to || step.End <= from)
                continue;
            step.Tween?.Seek(position >= step.End ? step.Tween.TotalDuration : Math.Max(0, position - step.Start));
            if (forwards)
                step.Callback?.Invoke();
        }
    }

    private readonly record struct Step(float Start, float End, Tween? Tween, Action? Callback);
}
