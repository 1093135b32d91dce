namespace Zarvo.Kelvo.UI;

/// <summary>A bottom sheet: the dimmer, the slide and the change of height. A subclass fills <see cref="Contents"/>.</summary>
public abstract class Sheet<TController> : Node, IView<TController> where TController : SheetControllerBase
{
    private const float TopClearance = 48;

    private readonly Dimmer _dimmer = new();
    private readonly Node _frame = new() { Width = InterfaceConstants.MainPanelWidth, VAlign = VAlign.Bottom };
    private readonly ScrollView _scroll;
    private SheetBehaviourController? _behaviour;

    protected Sheet()
    {
        _scroll = new ScrollView(new Column { Contents, new ArcadeSafeFooter() });
        _frame.Margin = new Insets(Top: TopClearance);
        _frame.Children = [Backdrop, _scroll];
        Children = [_dimmer, _frame];
    }

    /// <summary>The sheet's surface. It does not fade with the contents, and its children may reach above it.</summary>
    protected Node Backdrop { get; } = new() { IgnoreLayout = true, Background = KelvoSwatch.Grey90, CornerRadius = new Corners(24, 0) };

    protected Column Contents { get; } = new(gap: 16) { Padding = InterfaceConstants.Margin };

    private float ContentsHeight => _scroll.Measure(InterfaceConstants.MainPanelWidth).Y;

    public void Setup(TController controller)
    {
        ConstructInterface(controller);
        var behaviour = _behaviour = controller.SheetBehaviourController;
        var (slide, resize) = (behaviour.SheetTranslationController, behaviour.SheetResizeController);
        _dimmer.Bind(behaviour.BackgroundFaderController);
        _scroll.Bind(behaviour.ContentsFaderController);
        Contents.Bind(behaviour.ContentsContainerFaderController);
        this.Bind(slide.Translation, shown => _frame.AnchoredPosition = new Vector2(0, (shown - 1) * (ContentsHeight + slide.SheetOffset)));
        // Layout is deferred, so after the swap the frame still has its old size.
        this.Bind(resize.CaptureHeightTrigger, () => resize.PrevSheetHeight = _frame.Size.Y);
        this.Bind(resize.Resize, blend => _frame.Height = blend < 1 && resize.PrevSheetHeight is { } previous
            ? float.Lerp(previous, Math.Min(ContentsHeight, Size.Y - TopClearance), blend)
            : null);
        this.Bind(behaviour.DestroySheetTrigger, Destroy);
    }

    protected abstract void ConstructInterface(TController controller);

    protected override void OnUpdate(float deltaTime) => _behaviour?.Update(deltaTime);
}
