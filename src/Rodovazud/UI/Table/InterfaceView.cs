namespace Rodovazud.UI;

/// <summary>The table screen: the felt, the cards in world space above it, and the bars, offers and popups in front.</summary>
public sealed class InterfaceView : Node
{
    private const float ColumnWidth = 384;
    private const float SideMargin = 12;
    private const float BannerLine = 118;

    private readonly InterfaceViewModel _viewModel;
    private readonly WorldCanvas _world = new(sortingOrder: 1);
    private readonly ButtonBarView _buttonBar = new();
    private BoardView? _board;

    public InterfaceView(InterfaceViewModel viewModel)
    {
        _viewModel = viewModel;
        var felt = new Image { Fit = ImageFit.Stretch, IsBanded = true }.WithSkinSprite("table_felt");
        var logo = OnBannerLine(new Image("Images/Branding/kelvo_wordmark") { Alpha = 0.13f });
        var leagueBanner = OnBannerLine(new LeagueAttemptBanner());
        var infoBar = new GameInfoBarView();
        var boardPlaceholder = new Node { AspectRatio = BoardView.DesignWidth / BoardView.DesignHeight, IgnoreLayout = true };
        var floatingButtons = new FloatingButtonBarView { Margin = new Insets(Bottom: 6) };
        var points = new PointsLayerView(_world.Camera);
        var tickets = new TicketsLayerView(_world.Camera);
        var healer = new RoundHealerOverlay();
        var popups = new PopupStackView();
        var column = new Column
        {
            Width = ColumnWidth,
            Padding = new Insets(Left: SideMargin, Right: SideMargin, Bottom: 10),
            // The healer's card lies at the foot of the board, above the floating offers, which stay within reach.
            Children = [infoBar, new Node { Flex = 1, Children = [boardPlaceholder, healer] }, floatingButtons, _buttonBar],
        };

        Add(Layer(0, felt, logo, leagueBanner)).WithSkinBackground("table-background");
        Add(_world).AddComponent(new CameraControl(_world.Camera, boardPlaceholder, originPoint: infoBar));
        // Tickets fly under the bars, whose figures stay readable while a win sends hundreds of them to the ticket icon.
        Add(Layer(2, tickets, column, points, popups));

        popups.Setup(viewModel.CreatePopupStackViewModel());
        infoBar.Setup(viewModel.GameInfoBar);
        _buttonBar.Setup(viewModel.ButtonBar);
        floatingButtons.Setup(viewModel.FloatingButtonBar);
        healer.Setup(viewModel.RoundHealer);
        leagueBanner.Setup(viewModel.CreateLeagueAttemptBannerViewModel());
        this.Bind(viewModel.Board, RecreateBoard);
        this.Bind(viewModel.RoundHealerOverlayActive, isActive => healer.Active = isActive);
        this.Bind(viewModel.ZarvoLogoBannerActive, isActive => logo.Active = isActive);
        points.Setup(viewModel.CreateScoreLayerViewModel());
        tickets.Setup(viewModel.CreateTicketsLayerViewModel());
    }

    /// <summary>The game scene: the table, the platform's bar above it, and the frame step of the game's model.</summary>
    public static Node CreateScene()
    {
        // The table is built from the cloud save, and one that cannot be read must not leave the window blank.
        var scene = new Node();
        DatabaseListener.Guard(KelvoSDK.Instance.Core.FatalErrorController, () =>
        {
            var provider = new ViewModelProvider(SolitaireApp.Instance, KelvoSDK.Instance);
            scene.Children = [new SolitaireLifeCycle(), new InterfaceView(provider.CreateInterfaceViewModel()), new GameCanvas()];
        });
        return scene;
    }

    protected override void OnUpdate(float deltaTime)
    {
        var screen = GameCanvas.SafeArea;
        _viewModel.OnFloorAnchorPositionChanged(CanvasPositionToWorldPosition(screen.Center.X, _buttonBar.ScreenRect.Top));
        _viewModel.OnRightScreenEdgePositionChanged(CanvasPositionToWorldPosition(screen.Right, screen.Center.Y));
        _viewModel.OnLeftScreenEdgePositionChanged(CanvasPositionToWorldPosition(screen.X, screen.Center.Y));
        _viewModel.OnTopScreenEdgePositionChanged(CanvasPositionToWorldPosition(screen.Center.X, screen.Top));
        _viewModel.OnBottomScreenEdgePositionChanged(CanvasPositionToWorldPosition(screen.Center.X, screen.Y));
    }

    protected override void OnDestroyed() => _viewModel.Dispose();

    /// <summary>A canvas at the design's scale, whose contents fill what the platform's bar leaves of the screen.</summary>
    private static Canvas Layer(int sortingOrder, params Node[] contents)
    {
        var canvas = new Canvas(sortingOrder);
        canvas.AddComponent(new DesignCanvasScaler());
        canvas.Add(new Node { Children = contents }).AddComponent(new KelvoPadding());
        return canvas;
    }

    private static T OnBannerLine<T>(T banner) where T : Node
    {
        banner.Anchors = Anchors.At(0.5f, 0);
        banner.AnchoredPosition = new Vector2(0, BannerLine);
        return banner;
    }

    private Vector3 CanvasPositionToWorldPosition(float x, float y) => new(_world.Camera.ScreenToWorld(new Vector2(x, y)), 0);

    // At once, not in the next frame: the replay of a saved round deals as soon as the round is published.
    private void RecreateBoard(BoardViewModel viewModel)
    {
        _board?.Destroy();
        _board = _world.Add(new BoardView(_world, viewModel));
    }
}
