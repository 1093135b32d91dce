namespace Zarvo.Kelvo.UI;

/// <summary>A modal popup on the overlay. The stack disposes it when it is removed.</summary>
public abstract class PopupBaseController(IPopupContainer popupContainer) : ControllerBase
{
    private readonly AnimationController _scaleAnimation = new(0, 0.35f, 0.25f);

    public IObservable<float> Scale => _scaleAnimation.Eased(Easing.Quintic.Out);

    public void ClosePopup() => popupContainer.RemoveFromStack(this);

    public void OpenPopup() => _scaleAnimation.Forward();

    public void Refresh(float deltaTime) => _scaleAnimation.Update(deltaTime);

    public void ResetToDefaults() => _scaleAnimation.ResetToInitialValue();

    /// <summary>The back key has removed the popup, so none of its buttons ran.</summary>
    public virtual void DismissedByBackKey() { }
}
