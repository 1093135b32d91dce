namespace Zarvo.Kelvo.UI;

/// <summary>A page that fades in, and whose view goes once it has faded out again. It can be shown more than once.</summary>
public abstract class FadingPageController : ControllerBase
{
    private readonly PublishSubject<VoidObject> _onDestroyTrigger = new();
    private bool _canDestroy;

    protected FadingPageController(float animationInitialValue, Action pageHasClosed)
    {
        PageAnimation = new(animationInitialValue, 0.15f, 0.15f);
        PageFaderController = new(PageAnimation, Easing.Interval(0, 1), Easing.Quartic.In);
        Observe(PageAnimation.When(AnimationStatus.Completed), PageHasShown);
        Observe(PageAnimation.When(AnimationStatus.Dismissed).Filter(_ => _canDestroy), () =>
        {
            _canDestroy = false;
            try
            {
                pageHasClosed();
            }
            finally
            {
                _onDestroyTrigger.Emit();
            }
        });
    }

    public AnimationController PageAnimation { get; }

    public ContentsFaderController PageFaderController { get; }

    public IObservable<VoidObject> OnDestroyTrigger => _onDestroyTrigger;

    public virtual void PageAboutToShow() { }

    public virtual void PageHasShown() { }

    public void AnimatePageIn()
    {
        _canDestroy = false;
        PageFaderController.EnableInteractions(true);
        PageAnimation.Forward();
        PageAboutToShow();
    }

    public void AnimatePageOut()
    {
        PageFaderController.EnableInteractions(false);
        PageAnimation.Reverse();
    }

    /// <summary>When <paramref name="immediate"/>, the view goes at once and the queue does not move on.</summary>
    public void DestroyPage(bool immediate)
    {
        if (immediate)
        {
            _onDestroyTrigger.Emit();
            return;
        }
        _canDestroy = true;
        AnimatePageOut();
    }
}
