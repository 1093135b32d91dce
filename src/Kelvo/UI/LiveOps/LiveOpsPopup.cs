/*
 * Builds the node tree of a popup and ties it to its controller. Setup binds the animations,
 * places the two groups and has the element factory fill them. From then on each frame's time goes
 * to the controller, which drives the animations, and RequestDestroyPopup starts the fade that
 * ends in this node's removal.
 */
namespace Zarvo.Kelvo.UI.LiveOps;

/// <summary>A live-ops popup on screen: a background over the whole of it, two groups of elements and a close button.</summary>
public sealed class LiveOpsPopup : Node, IView<LiveOpsPopupController>
{
    private const float WidestFullScreen = 600;
    private const float CardHeight = 667;

    private readonly Node _fadingIn = new();
    private readonly Node _scalingIn = new();
    private readonly Node _backgroundContents = new();
    private readonly Column _topContents = new() { MaxWidth = InterfaceConstants.MainPanelWidth };
    private readonly Column _bottomContents = new() { MaxWidth = InterfaceConstants.MainPanelWidth };
    private readonly LiveOpsHeader _header = new();
    /// <summary>
    /// Null until Setup, so frames before that do nothing.
    /// </summary>
    private LiveOpsPopupController? _controller;

    public LiveOpsPopup()
    {
        _scalingIn.Children = [_backgroundContents, _topContents, _bottomContents, _header];
        // The dimmer stays outside the scaled node, so it fades in with the contents but keeps its
        // size.
        _fadingIn.Children = [new Dimmer(), _scalingIn];
        Add(_fadingIn);
    }

    public void Setup(LiveOpsPopupController controller)
    {
        _controller = controller;
        _scalingIn.Bind(controller.ScalerInController);
        _fadingIn.Bind(controller.FaderInController);
        // The fade-out acts on the whole popup, apart from the fade-in on the inner node, so the
        // two do not write to the same node.
        this.Bind(controller.FaderOutController);

        // The two groups share one boundary: at 0.4 the bottom group takes 0 to 0.4 of the height
        // and the top group 0.4 to 1.
        _topContents.Anchors = new(new Vector2(0, controller.BottomPercentage), Vector2.One);
        _topContents.Padding = controller.TopPadding;
        _bottomContents.Anchors = new(Vector2.Zero, new Vector2(1, controller.BottomPercentage));
        _bottomContents.Padding = controller.BottomPadding;
        GenerateContents(controller.BackgroundControllers, _backgroundContents);
        GenerateContents(controller.TopControllers, _topContents);
        GenerateContents(controller.BottomControllers, _bottomContents);
        _header.Setup(controller.LiveOpsHeaderController);
    }

    public void RequestDestroyPopup()
    {
        // A second tap during the fade must not start a second purchase.
        Interactable = false;
        // Destroy is handed over as a callback and runs when the controller's fade-out completes
        // or is cut short by a reset.
        _controller?.DestroyPanel(Destroy);
    }

    protected override void OnUpdate(float deltaTime) => _controller?.Refresh(deltaTime);

    // Campaigns are drawn for an upright phone, so in a wide window the popup is a card of that shape.
    protected override void OnResized()
    {
        // The test is strict: a width of 600 stays full screen, 601 becomes a card.
        var isCard = Size.X > WidestFullScreen;
        _scalingIn.MaxWidth = isCard ? InterfaceConstants.MainPanelWidth : float.PositiveInfinity;
        // In a low window the card shrinks to keep a margin above and below.
        _scalingIn.MaxHeight = isCard ? Math.Min(CardHeight, Size.Y - 2 * InterfaceConstants.Margin) : float.PositiveInfinity;
        _scalingIn.CornerRadius = isCard ? 24 : 0;
        _scalingIn.Clips = isCard;
    }

    private static void GenerateContents(IEnumerable<LiveOpsViewControllerBase> controllers, Node group)
    {
        foreach (var controller in controllers)
            LiveOpsPopupElementFactory.CreatePopupElement(controller, group);
    }
}
