namespace Zarvo.Kelvo.UI;

/// <summary>The overlay's busy display. Only its dimmed background, when there is one, blocks the pointer.</summary>
public sealed class WorkIndicator : Node, IView<WorkIndicatorController>
{
    private const float LowCardMargin = 96;

    private readonly Dimmer _background = new();
    private readonly Label _label = new() { Align = TextAlign.Center, Bold = true };
    private readonly CardBox _card = new(gap: 12)
    {
        HAlign = HAlign.Center,
        MaxWidth = InterfaceConstants.PopupWidth,
        Padding = 20,
        Background = KelvoSwatch.Darken90,
        Border = new Stroke(KelvoSwatch.Grey80),
        BlocksPointer = false,
    };

    private WorkIndicatorController? _controller;

    public WorkIndicator()
    {
        _card.Children = [new BusySpinner(), _label];
        Children = [_background, _card];
    }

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
        var blocks = _controller?.DimBackground(now) ?? false;
        _background.Active = blocks;

        // Work that leaves the screen usable keeps its card low, clear of a popup's words and the middle of the table.
        (_card.VAlign, _card.Margin) = blocks ? (VAlign.Center, default) : (VAlign.Bottom, new Insets(Bottom: LowCardMargin));
    }
}
