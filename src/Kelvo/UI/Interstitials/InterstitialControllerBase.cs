namespace Zarvo.Kelvo.UI.Interstitials;

/// <summary>A full-screen interstitial: one animation that runs forward to open it and back to close it. Closing disposes it.</summary>
public abstract class InterstitialControllerBase : ControllerBase
{
    /// <summary>An interstitial's timing.</summary>
    protected sealed record BaseBehaviourStats(
        float ForwardDuration, float ReverseDuration, EasingFunction BackgroundFadeInterval, EasingFunction BackgroundFadeEasing);

    private readonly InterstitialService _interstitialService;
    private bool _canDestroy;

    protected InterstitialControllerBase(InterstitialService interstitialService)
    {
        _interstitialService = interstitialService;
        var stats = CreateBaseBehaviourStats();
        InterstitialAnimation = new(0, stats.ForwardDuration, stats.ReverseDuration);
        BackgroundFaderController = new(InterstitialAnimation, stats.BackgroundFadeInterval, stats.BackgroundFadeEasing);
        Observe(InterstitialAnimation.When(AnimationStatus.Dismissed).Filter(_ => _canDestroy), () => Finish(animated: true));
    }

    /// <summary>The interstitial is gone and its view must go too.</summary>
    public event Action? OnDestroyInterstitial;

    public AnimationController InterstitialAnimation { get; }
    public ContentsFaderController BackgroundFaderController { get; }

    public void AnimateInterstitialIn() => InterstitialAnimation.Forward();

    public void AnimateInterstitialOut() => InterstitialAnimation.Reverse();

    public void RequestCloseInterstitial() => DestroyInterstitial(immediate: false);

    public void DestroyInterstitial(bool immediate)
    {
        // A request that ends after the interstitial has gone must not close its successor.
        if (IsDisposed)
            return;
        if (immediate)
        {
            Finish(animated: false);
            return;
        }
        _canDestroy = true;
        BackgroundFaderController.EnableInteractions(false);
        AnimateInterstitialOut();
    }

    /// <summary>Runs when one of the interstitial's own buttons closes it; the back key skips it.</summary>
    protected virtual void AboutToClose() { }

    /// <summary>Runs at the end of an animated close.</summary>
    protected virtual void HasClosed() { }

    /// <summary>Called from the constructor, so it may depend on nothing but the class.</summary>
    protected virtual BaseBehaviourStats CreateBaseBehaviourStats() => new(0.7f, 0.3f, Easing.Interval(0, 0.5f), Easing.Quartic.In);

    protected void CloseByButton()
    {
        AboutToClose();
        RequestCloseInterstitial();
    }

    /// <summary>Fades the artwork in, after the background and before the texts.</summary>
    protected ContentsFaderController CreateArtworkFader() => CreateFader(0.1f, 0.7f);

    protected ContentsFaderController CreateInformationFader() => CreateFader(0.7f, 1);

    protected ContentsFaderController CreateFader(float begin, float end) =>
        new(InterstitialAnimation, Easing.Interval(begin, end), Easing.Quartic.In);

    private void Finish(bool animated)
    {
        _interstitialService.InterstitialHasClosed();
        try
        {
            if (animated)
                HasClosed();
        }
        finally
        {
            // A failing last step is still reported, but must not leave an invisible view over the game.
            OnDestroyInterstitial?.Invoke();
            Dispose();
        }
    }
}
