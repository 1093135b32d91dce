/*
 * Builds the shell of a bottom sheet and connects it to its controller's SheetBehaviourController.
 * Setup first lets the subclass fill Contents, then binds the faders, the slide and the resize.
 * Each frame the view advances the behaviour's animations, and the behaviour's destroy trigger
 * ends the view.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>A bottom sheet: the dimmer, the slide and the change of height. A subclass fills <see cref="Contents"/>.</summary>
public abstract class Sheet<TController> : Node, IView<TController> where TController : SheetControllerBase
{
    private const float TopClearance = 48;

    private readonly Dimmer _dimmer = new();
    private readonly Node _frame = new() { Width = InterfaceConstants.MainPanelWidth, VAlign = VAlign.Bottom };
    private readonly ScrollView _scroll;
    /// <summary>
    /// Null until Setup has run, and until then OnUpdate does nothing.
    /// </summary>
    private SheetBehaviourController? _behaviour;

    protected Sheet()
    {
        _scroll = new ScrollView(new Column { Contents, new ArcadeSafeFooter() });
        // SheetResize subtracts this margin when it caps the height: in a parent 800 high, an
        // animated frame aims for at most 752.
        _frame.Margin = new Insets(Top: TopClearance);
        _frame.Children = [Backdrop, _scroll];
        Children = [_dimmer, _frame];
    }

    /// <summary>The sheet's surface. It does not fade with the contents, and its children may reach above it.</summary>
    protected Node Backdrop { get; } = new() { IgnoreLayout = true, Background = KelvoSwatch.Grey90, CornerRadius = new Corners(24, 0) };

    protected Column Contents { get; } = new(gap: 16) { Padding = InterfaceConstants.Margin };

    public void Setup(TController controller)
    {
        // Runs before the slide and resize are bound, because both measure _scroll, which holds
        // these contents.
        ConstructInterface(controller);
        var behaviour = _behaviour = controller.SheetBehaviourController;
        _dimmer.Bind(behaviour.BackgroundFaderController);
        _scroll.Bind(behaviour.ContentsFaderController);
        Contents.Bind(behaviour.ContentsContainerFaderController);
        _frame.AddComponent(new SheetTranslation(_scroll)).Setup(behaviour.SheetTranslationController);
        _frame.AddComponent(new SheetResize(_scroll)).Setup(behaviour.SheetResizeController);
        this.Bind(behaviour.DestroySheetTrigger, Destroy);
    }

    protected abstract void ConstructInterface(TController controller);

    protected override void OnUpdate(float deltaTime) => _behaviour?.Update(deltaTime);
}
