namespace Pellora.Engine;

/// <summary>A tween of one value. It reads where it starts from only when it starts, so that it can follow others in a sequence.</summary>
internal sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> _read;
    private readonly Action<T, float> _apply;
    private T? _start;

    public ValueTween(Node owner, float duration, Func<T> read, Action<T, float> apply) : base(owner, Ease.OutQuad)
    {
        Duration = Math.Max(0, duration);
        _read = read;
        _apply = apply;
    }

    private protected override void Apply(float share) => _apply(_start ??= _read(), share);
}
