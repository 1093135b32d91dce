namespace Zarvo.Kelvo.UI;

/// <summary>The overlay's busy display. Only its dimmed background, when there is one, blocks the pointer.</summary>
public sealed class WorkIndicator : Node, IView<WorkIndicatorController>
{
    private readonly Dimmer _background = new();
    private readonly Label _label = new() { Align = TextAlign.Center, Bold = true };
    private WorkIndicatorController? _controller;

    public WorkIndicator() => Children =
    [
        _background,
        new CardBox(gap: 12)
        {
            HAlign = HAlign.Center,
            VAlign = VAlign.Center,
            MaxWidth = InterfaceConstants.PopupWidth,
            Padding = 20,
            Background = KelvoSwatch.Darken90,
            Border = new Stroke(KelvoSwatch.Grey80),
            BlocksPointer = false,
            Children = [new BusySpinner(), _label],
        },
    ];

    public void Setup(WorkIndicatorController controller)
    {
        _controller = controller;
        this.BindAlpha(controller.Alpha);
        this.BindActive(controller.Visible);
    }

    protected override void OnEnabled() => OnUpdate(0);

    protected override void OnUpdate(float deltaTime)
    {
        var now = App.Clock.UtcNow;
        _label.Text = _controller?.WorkLabelText(now) ?? "";
        _label.Active = _label.Text != "";
        _background.Active = _controller?.DimBackground(now) ?? false;
    }
}
