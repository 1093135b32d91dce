/*
 * Runs three animations that the view advances through Update: the slide, the fade of the contents
 * and the change of height. Closing reverses the slide, then announces the close and the
 * destruction. A resize is a chain in which each completed step starts the next: fade out, swap
 * and change height, fade in. The triggers tell the view and the sheet's controller when to act.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>A sheet's slide, and the fade-resize-fade with which it changes its contents.</summary>
public sealed class SheetBehaviourController : ControllerBase
{
    private readonly PublishSubject<VoidObject> _destroySheetTrigger = new();
    private readonly PublishSubject<VoidObject> _changeContentsTrigger = new();
    private readonly PublishSubject<VoidObject> _sheetClosedTrigger = new();
    /// <summary>
    /// Set by AnimateSheetOut, so that a Dismissed status closes the sheet only once closing was
    /// asked for.
    /// </summary>
    private bool _canDestroy;

    public SheetBehaviourController(float sheetOffset)
    {
        // The dimmer uses the first 35% of the animation and the contents the last 40%. Opening
        // lasts 0.5, so the dimmer is done at 0.175 and the contents start at 0.3; closing plays
        // this backwards.
        BackgroundFaderController = new(SheetTranslationAnimation, Easing.Interval(0, 0.35f), Easing.Quartic.Out);
        SheetTranslationController = new(SheetTranslationAnimation, sheetOffset);
        ContentsFaderController = new(SheetTranslationAnimation, Easing.Interval(0.6f, 1), Easing.Linear);
        // Inverted, because this animation rests at 0 with the contents visible and hides them at
        // 1.
        ContentsContainerFaderController = new(SheetResizeFadeAnimation, Easing.Interval(0, 1), k => 1 - k);
        SheetResizeController = new(SheetResizeAnimation);

        Observe(SheetTranslationAnimation.When(AnimationStatus.Dismissed).Filter(_ => _canDestroy), () =>
        {
            try
            {
                // Must precede the destroy trigger, on which SheetControllerBase disposes itself.
                // The finally block destroys the sheet even if a subscriber throws here.
                _sheetClosedTrigger.Emit();
            }
            finally
            {
                _destroySheetTrigger.Emit();
            }
        });
        Observe(SheetResizeFadeAnimation.When(AnimationStatus.Completed), PerformResize);
        Observe(SheetResizeAnimation.When(AnimationStatus.Completed), () => SheetResizeFadeAnimation.Reverse());
    }

    public AnimationController SheetTranslationAnimation { get; } = new(0, 0.5f, 0.3f);

    public AnimationController SheetResizeFadeAnimation { get; } = new(0, 0.1f, 0.1f);

    public AnimationController SheetResizeAnimation { get; } = new(0, 0.2f, 0.2f);

    public ContentsFaderController BackgroundFaderController { get; }

    public SheetTranslationController SheetTranslationController { get; }

    public ContentsFaderController ContentsFaderController { get; }

    public ContentsFaderController ContentsContainerFaderController { get; }

    public SheetResizeController SheetResizeController { get; }

    public IObservable<VoidObject> DestroySheetTrigger => _destroySheetTrigger;

    public IObservable<VoidObject> ChangeContentsTrigger => _changeContentsTrigger;

    public IObservable<VoidObject> SheetClosedTrigger => _sheetClosedTrigger;

    public void AnimateSheetIn() => SheetTranslationAnimation.Forward();

    public void AnimateSheetOut()
    {
        _canDestroy = true;
        SheetTranslationAnimation.Reverse();
    }

    public void RequestSheetResize() => SheetResizeFadeAnimation.Forward();

    public void PerformResize()
    {
        // The swap comes first and the old height is still readable afterwards, since layout is
        // deferred. The height must be captured before the animation starts, as SheetResize blends
        // from it.
        _changeContentsTrigger.Emit();
        SheetResizeController.CaptureHeight();
        SheetResizeAnimation.Forward(0);
    }

    public void DestroySheet(bool immediate)
    {
        // The immediate path emits no SheetClosedTrigger; SheetControllerBase tells the service
        // itself in that case.
        if (immediate)
            _destroySheetTrigger.Emit();
        else
            AnimateSheetOut();
    }

    public void Update(float deltaTime)
    {
        SheetTranslationAnimation.Update(deltaTime);
        SheetResizeFadeAnimation.Update(deltaTime);
        SheetResizeAnimation.Update(deltaTime);
    }
}
