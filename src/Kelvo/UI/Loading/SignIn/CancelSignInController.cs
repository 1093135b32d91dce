namespace Zarvo.Kelvo.UI.Loading;

/// <summary>A full-screen alert from which a pending sign-in can be cancelled.</summary>
public sealed class CancelSignInController(Action? onCancelAction) : AlertControllerBase
{
    public void Show() => AnimateIn();

    public void Hide() => AnimateOut();

    public void OnCancelClick() => onCancelAction?.Invoke();
}
