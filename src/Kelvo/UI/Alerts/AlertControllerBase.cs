/*
 * Drives the dimming and the pop-in that an alert panel binds to. AnimateIn and AnimateOut only
 * set the direction; nothing moves until Update is called with the frame's time.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>A full-screen alert above every other layer: a dimmed background and a panel that pops in.</summary>
public abstract class AlertControllerBase : ControllerBase
{
    private readonly AnimationController _backgroundAnimation = new(0, 0.25f, 0.15f);
    /// <summary>
    /// Takes longer than the background both ways, so Visible and IsAlertOpen go by this one.
    /// </summary>
    private readonly AnimationController _scaleAnimation = new(0, 0.5f, 0.3f);

    public IObservable<bool> Visible => _scaleAnimation.Progress.Map(progress => progress > 0);

    public IObservable<float> BackgroundAlpha => _backgroundAnimation.Eased(Easing.Quintic.Out);

    public IObservable<float> Scale => _scaleAnimation.Eased(Easing.Quintic.Out);

    public bool IsAlertOpen() => _scaleAnimation.CurrentStatus != AnimationStatus.Dismissed;

    public void AnimateIn()
    {
        _backgroundAnimation.Forward();
        _scaleAnimation.Forward();
    }

    public void AnimateOut()
    {
        // Reversing a dismissed animation would make the alert count as open until the next
        // Update.
        if (!IsAlertOpen())
            return;
        _backgroundAnimation.Reverse();
        _scaleAnimation.Reverse();
    }

    public void Update(float deltaTime)
    {
        _backgroundAnimation.Update(deltaTime);
        _scaleAnimation.Update(deltaTime);
    }
}
