namespace Pellora.Engine;

/// <summary>A layer that covers the screen, wherever it hangs in the tree. Only what is on a canvas is laid out and drawn.</summary>
public class Canvas(int sortingOrder = 0) : Node
{
    private float? _scaleFactor;

    /// <summary>Higher canvases are in front.</summary>
    public int SortingOrder { get; } = sortingOrder;

    /// <summary>Pixels per unit. Until it is set it follows <see cref="Screen.Scale"/>.</summary>
    public virtual float ScaleFactor
    {
        get => _scaleFactor ?? App.Screen.Scale;
        set
        {
            var before = _scaleFactor;
            SetLayout(ref _scaleFactor, value > 0 && float.IsFinite(value) ? value : _scaleFactor);
            if (_scaleFactor != before)
                Application.Current?.Screen.TellChanged();
        }
    }

    internal override Matrix3x2 ScreenMatrix => Matrix3x2.CreateScale(ScaleFactor) * Matrix3x2.CreateTranslation(App.Screen.Size / 2);

    private protected override bool IsInFlow => false;

    internal void FillScreen() => Arrange(Rect.Around(Vector2.Zero, App.Screen.Size / ScaleFactor));

    private protected override void ArrangeOutOfFlow(Rect parent)
    {
    }
}
