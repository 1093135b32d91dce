/*
 * Shows a picture in a square window with zoom buttons. Fit sizes the picture from the window, the
 * sprite and the zoom step, while ZoomTo first notes which point is in the middle. The scroll
 * position can be restored only after the next layout, so OnUpdate does that later.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>A window onto a job's picture, which can be zoomed in steps and dragged about.</summary>
public sealed class VettoImageScroll : Node
{
    public const int MinZoom = 1;
    public const int MaxZoom = 6;

    private readonly Image _picture = new() { Name = "survey_picture" };
    private readonly Spinner _busySpinner = new();
    private readonly IconButton _zoomOut;
    private readonly IconButton _zoomIn;
    private readonly ScrollView _viewport;
    /// <summary>
    /// The middle of the view as a fraction of the scrolled content, or null when no position is
    /// waiting to be restored.
    /// </summary>
    private Vector2? _focus;
    private int _zoom = MinZoom;

    public VettoImageScroll()
    {
        AspectRatio = 1;
        Background = KelvoSwatch.Grey90;
        CornerRadius = InterfaceConstants.Margin;
        Clips = true;
        _viewport = new ScrollView(new Node { _picture }) { ScrollsHorizontally = true, IgnoreLayout = true };
        _zoomOut = new IconButton("minus", 40) { Name = "zoom_out", OnClicked = ZoomOut };
        _zoomIn = new IconButton("plus", 40) { Name = "zoom_in", OnClicked = ZoomIn };
        var controls = new Row
        {
            Background = KelvoSwatch.Darken70,
            CornerRadius = Corners.Round,
            Margin = 4,
            HAlign = HAlign.Right,
            VAlign = VAlign.Bottom,
            Children = [_zoomOut, _zoomIn],
        };
        Children = [_viewport, _busySpinner, controls];
    }

    public void SetSprite(Sprite? sprite)
    {
        _picture.Sprite = sprite;
        _busySpinner.Active = sprite is null;
        Fit();
    }

    public void ZoomIn() => ZoomTo(_zoom + 1);

    public void ZoomOut() => ZoomTo(_zoom - 1);

    protected override void OnResized() => Fit();

    protected override void OnUpdate(float deltaTime)
    {
        // How far the picture can be scrolled is known only once it has been laid out at its new size.
        if (_focus is not { } focus || _picture.Size.X != _picture.Width)
            return;
        // Reverses the sum in ZoomTo. In a 300 wide window with a 600 wide picture, position 150
        // gives focus 0.5; at width 900 that becomes 0.5 * 900 - 150 = 300, the middle again.
        _viewport.Position = focus * (_viewport.Range + Size) - Size / 2;
        _focus = null;
    }

    private void ZoomTo(int zoom)
    {
        // Keeps a focus that is still pending, because after a quick second tap the position and
        // range don't yet belong to the new size.
        _focus ??= (_viewport.Position + Size / 2) / (_viewport.Range + Size);
        _zoom = Math.Clamp(zoom, MinZoom, MaxZoom);
        Fit();
    }

    private void Fit()
    {
        var natural = _picture.Sprite?.Size ?? Vector2.Zero;
        var hasPicture = natural is { X: > 0, Y: > 0 };
        // Zoom 1 fits the whole picture: 1200 by 600 in a 300 square scales by 0.25 to 300 by 150,
        // and zoom 2 doubles that. A missing or empty picture gets size zero, which avoids
        // dividing by zero, and disables both buttons.
        var size = hasPicture ? natural * _zoom * Math.Min(Size.X / natural.X, Size.Y / natural.Y) : Vector2.Zero;
        (_picture.Width, _picture.Height) = (MathF.Round(size.X), MathF.Round(size.Y));
        _zoomOut.Interactable = hasPicture && _zoom > MinZoom;
        _zoomIn.Interactable = hasPicture && _zoom < MaxZoom;
    }
}
