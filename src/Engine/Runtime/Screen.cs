namespace Pellora.Engine;

/// <summary>The window as a phone's screen: pixels, with the origin at the bottom left.</summary>
public sealed class Screen
{
    /// <summary>The units that always fit the screen at its <see cref="Scale"/>.</summary>
    public static readonly Vector2 ReferenceSize = new(375, 667);

    public event Action? Resized;

    /// <summary>The size, the cut-outs or a canvas's scale changed: whatever fits itself to the screen has to look again.</summary>
    public event Action? Changed;

    public Vector2 Size { get; private set; } = ReferenceSize;
    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>Cut-outs at the edges. A desktop has none.</summary>
    public Insets Insets
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            TellChanged();
        }
    }

    public Rect SafeArea => Insets.Shrink(new Rect(Vector2.Zero, Size));

    /// <summary>Pixels per unit of the interface.</summary>
    public float Scale => ScaleFor(Size);

    /// <summary>The density at which a phone would show the interface at <see cref="Scale"/>.</summary>
    public float Dpi => 160 * Scale;

    /// <summary>The largest half step at which <see cref="ReferenceSize"/> fits.</summary>
    public static float ScaleFor(Vector2 size)
    {
        // The extra pixel lets 1.5 fit 562 x 1000, which is half a pixel short.
        var fit = (size + Vector2.One) / ReferenceSize;
        return Math.Max(0.5f, MathF.Floor(Math.Min(fit.X, fit.Y) * 2) / 2);
    }

    /// <summary>Takes the window's new size. A minimised window's empty size is ignored.</summary>
    public void Resize(int width, int height)
    {
        if (width <= 0 || height <= 0 || Size == new Vector2(width, height))
            return;
        Size = new Vector2(width, height);
        App.Current.Guard(Resized);
        TellChanged();
    }

    internal void TellChanged() => Application.Current?.Guard(Changed);
}
