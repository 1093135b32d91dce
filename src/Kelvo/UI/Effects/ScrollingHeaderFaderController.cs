namespace Zarvo.Kelvo.UI;

/// <summary>Carries the colour of a header's background from the scrolled contents to the header.</summary>
public sealed class ScrollingHeaderFaderController(bool allowColorFade)
{
    private readonly Variable<Color> _fadeColor = new(default);
    private bool _allowColorFade = allowColorFade;

    public IObservable<Color> FadeColor => _fadeColor;

    public void SetFadeColor(Color color)
    {
        if (_allowColorFade)
            _fadeColor.Value = color;
    }

    public void AllowColorFade(bool allow)
    {
        _allowColorFade = allow;
        if (!allow)
            _fadeColor.Value = default;
    }
}
