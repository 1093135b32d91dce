namespace Zarvo.Kelvo.UI;

/// <summary>Blends a sheet's height from what it was to that of its new contents.</summary>
public sealed class SheetResizeController(AnimationController animation)
{
    private readonly PublishSubject<VoidObject> _captureHeightTrigger = new();

    public IObservable<float> Resize => animation.Eased(Easing.Quintic.InOut);

    public IObservable<VoidObject> CaptureHeightTrigger => _captureHeightTrigger;

    /// <summary>Null until the contents change for the first time.</summary>
    public float? PrevSheetHeight { get; set; }

    public void CaptureHeight() => _captureHeightTrigger.Emit();
}
