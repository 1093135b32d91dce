namespace Rodovazud.UI;

/// <summary>A card on the popup stack. It grows when shown and shrinks when covered or closed, and takes no clicks meanwhile.</summary>
public sealed class PopupView : PopupCard
{
    private const float ScaleDuration = 0.2f;

    private readonly PopupStackView _stack;
    private Tween? _scaling;

    public PopupView(PopupStackView stack)
    {
        _stack = stack;
        Show();
    }

    public bool IsShown { get; private set; }

    public void Show()
    {
        _scaling?.Kill();
        (IsShown, Visible, Interactable, Scale) = (true, true, true, Vector2.Zero);
        _scaling = this.ScaleTo(1, ScaleDuration);
    }

    /// <summary>Shrinks away but stays on the stack.</summary>
    public void Minimize() => Hide(destroy: false);

    public void Close()
    {
        _stack.RemoveFromStack(this);
        Hide(destroy: true);
    }

    /// <summary>The usual button: it runs its action first, which may well open the next popup, and then closes this one.</summary>
    public Action ThenClose(Action action) => () =>
    {
        action();
        Close();
    };

    private void Hide(bool destroy)
    {
        _scaling?.Kill();
        (IsShown, Interactable) = (false, false);
        _scaling = this.ScaleTo(0, ScaleDuration).OnComplete(destroy ? Destroy : () => Visible = false);
    }
}
