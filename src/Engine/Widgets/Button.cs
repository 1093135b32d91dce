namespace Pellora.Engine;

/// <summary>Anything that can be clicked. It shows hover, pressed and disabled on whatever it holds.</summary>
public class Button : Node, IClickHandler, IPressHandler, IHoverHandler
{
    public Button()
    {
        TakesHits = true;
        CornerRadius = 8;
    }

    public event Action? Clicked;

    /// <summary>Adds a <see cref="Clicked"/> handler from an object initialiser.</summary>
    public Action OnClicked
    {
        init => Clicked += value;
    }

    /// <summary>Turn off for a bare hit area, or for a button that paints its own states.</summary>
    public bool ShowsStates { get; set => SetAppearance(ref field, value); } = true;

    /// <summary>Turn off for a button that has disabled colours of its own.</summary>
    public bool DimsWhenDisabled { get; set => SetAppearance(ref field, value); } = true;

    public bool IsHovered { get; private set => SetAppearance(ref field, value); }
    public bool IsPressed { get; private set => SetAppearance(ref field, value); }

    /// <summary>Clicking it now would do something.</summary>
    public bool IsClickable => Clicked is not null && IsInteractable;

    // The light also goes out when an ancestor is disabled, which the button is not told.
    internal override int PaintVersion => IsLit ? ~base.PaintVersion : base.PaintVersion;

    internal override bool Paints => base.Paints || IsLit;

    internal override float DrawnAlpha => Alpha * this switch
    {
        { ShowsStates: true, Interactable: false, DimsWhenDisabled: true } => 0.4f,
        { IsLit: true, IsPressed: true } => 0.8f,
        { IsLit: true, Background: null } => 0.92f,
        _ => 1,
    };

    private bool IsLit => (IsHovered || IsPressed) && ShowsStates && IsClickable;

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Clicked?.Invoke();
    }

    void IPressHandler.OnPressChanged(bool isPressed) => IsPressed = isPressed;

    void IHoverHandler.OnHoverChanged(bool isHovered) => IsHovered = isHovered;

    internal override void Paint(Painter painter)
    {
        base.Paint(painter);
        if (IsLit)
            painter.FillRect(LocalRect, painter.Foreground.WithAlpha(IsPressed ? 0.16f : 0.09f), CornerRadius);
    }
}
