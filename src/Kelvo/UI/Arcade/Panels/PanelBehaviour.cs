namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>
/// The shell of a panel's view: backdrop, fades and slides, the controller's header, and a scrolling column above a footer.
/// A subclass fills it in <see cref="ConstructInterface"/>.
/// </summary>
public abstract class PanelBehaviour<TController> : Node, IView<TController> where TController : PanelControllerBase
{
    private readonly PanelBackground _background = new();
    private readonly Node _stackingSlide = new();
    private readonly Node _visibility = new();
    private readonly Node _stackingFade = new();
    private readonly Node _headerBackground = new() { TakesHits = true };
    private readonly Column _header = new() { Width = InterfaceConstants.MainPanelWidth };
    private readonly Column _footer = new() { Width = InterfaceConstants.MainPanelWidth };
    private readonly List<Node> _faded;

    protected PanelBehaviour()
    {
        TakesHits = true;
        Scroll = new ScrollView(Contents);
        _stackingFade.Children = [Backdrop, new ArcadeSafeContents { new Column { Scroll, _footer } }];

        // The header has fades of its own: a first panel shows its bar before anything else.
        HeaderBackdrop.Add(_headerBackground);
        _visibility.Children = [_stackingFade, new ArcadePinnedHeader(Contents) { HeaderBackdrop, _header }];
        _faded = [_stackingFade, HeaderBackdrop];
        _stackingSlide.Add(_visibility);
        Children = [_background, _stackingSlide];
    }

    /// <summary>Fills the window behind the contents, for a glow or a picture.</summary>
    protected Node Backdrop { get; } = new() { BlocksPointer = false };

    /// <summary>Lies behind the header and what is pinned to it. With a background, nothing scrolled shows through.</summary>
    protected Node HeaderBackdrop { get; } = new() { IgnoreLayout = true };

    /// <summary>Runs under the header, which darkens as it scrolls.</summary>
    protected ScrollView Scroll { get; }

    /// <summary>At least as high as the room it has, so a <see cref="Spacer"/> or a flexible child takes up the rest.</summary>
    protected Column Contents { get; } = new(gap: 12)
    {
        Width = InterfaceConstants.MainPanelWidth,
        Padding = new Insets(InterfaceConstants.Margin, 8, InterfaceConstants.Margin, InterfaceConstants.Margin),
    };

    public void Setup(TController controller)
    {
        controller.OnDestroyPanel += Destroy;
        this.Drive(controller.PanelStackingAnimation);
        this.Drive(controller.PanelVisibilityAnimation);
        _background.Setup(controller.PanelBackgroundController);
        _stackingSlide.Bind(controller.StackingTranslationController);
        _visibility.Bind(controller.VisibilityFaderController);
        _visibility.Bind(controller.VisibilityContentsTranslationController);
        _headerBackground.BindBackground(controller.ScrollingHeaderFaderController.FadeColor);
        Scroll.Bind(controller.ScrollingHeaderFaderController);
        if (controller.HeaderController is { } header)
            HeadersFactory.CreateHeader(header, _header);
        ConstructInterface(controller);
        foreach (var node in _faded)
            node.Bind(controller.StackingFaderController);

        // Until its contents begin to show, a panel takes no clicks but on its backdrop: the rest goes to what is seen below.
        this.Bind(controller.StackingFaderController.Fade, fade =>
        {
            TakesHits = fade > 0;
            foreach (var node in _faded)
                node.BlocksPointer = fade > 0;
        });
    }

    protected abstract void ConstructInterface(TController controller);

    /// <summary>Adds something that stays under the header while the contents scroll, such as a tab bar.</summary>
    protected T AddPinned<T>(T node) where T : Node
    {
        _faded.Add(_header.Add(new Node { node }));
        return node;
    }

    /// <summary>Adds something that stays at the bottom. The contents end above it, so they need no padding for it.</summary>
    protected T AddFooter<T>(T node) where T : Node
    {
        node.Margin = new Insets(InterfaceConstants.Margin, 8, InterfaceConstants.Margin, InterfaceConstants.Margin);
        return _footer.Add(node);
    }
}
