namespace Rodovazud.UI;

/// <summary>The table screen: the felt, the cards in world space above it, and the bars, offers and popups in front.</summary>
public sealed class InterfaceView : Node
{
    private const float ColumnWidth = 393;
    private const float SideMargin = 12;
    private const float BannerLine = 127;

    private readonly InterfaceViewModel _viewModel;
    private readonly WorldCanvas _world = new(sortingOrder: 1);
    private readonly ButtonBarView _buttonBar = new();
    private BoardView? _board;

    public InterfaceView(InterfaceViewModel viewModel)
    {
        _viewModel = viewModel;
        var felt = new Image { Fit = ImageFit.Stretch }.WithSkinSprite("table_felt");
        var logo = OnBannerLine(TableArt.Image("logo_banner"));
        var leagueBanner = OnBannerLine(new LeagueAttemptBanner());
        var infoBar = new GameInfoBarView();
        var boardPlaceholder = new Spacer();
        var floatingButtons = new FloatingButtonBarView();
        var points = new PointsLayerView(_world.Camera);
        var tickets = new TicketsLayerView(_world.Camera);
        var healer = new RoundHealerOverlay();
        var popups = new PopupStackView();
        var column = new Column(gap: 8)
        {
            Width = ColumnWidth,
            Padding = new Insets(Left: SideMargin, Right: SideMargin, Bottom: SideMargin),
            Children = [infoBar, boardPlaceholder, floatingButtons, _buttonBar],
        };

        Add(Layer(0, felt, logo, leagueBanner)).WithSkinBackground("table-background");
        Add(_world).AddComponent(new CameraControl(_world.Camera, boardPlaceholder, originPoint: infoBar));
        Add(Layer(2, column, points, tickets, healer, popups));

        var provider = viewModel.Provider;
        popups.Setup(provider.CreatePopupStackViewModel());
        infoBar.Setup(viewModel.GameInfoBar);
        _buttonBar.Setup(viewModel.ButtonBar);
        floatingButtons.Setup(viewModel.FloatingButtonBar);
        healer.Setup(viewModel.RoundHealer);
        leagueBanner.Setup(provider.CreateLeagueAttemptBannerViewModel());
        this.Bind(viewModel.Board, RecreateBoard);
        this.Bind(viewModel.RoundHealerOverlayActive, isActive => healer.Active = isActive);
        this.Bind(viewModel.ZarvoLogoBannerActive, isActive => logo.Active = isActive);
        points.Setup(provider.CreateScoreLayerViewModel());
        tickets.Setup(provider.CreateTicketsLayerViewModel());
    }

    /// <summary>The game scene: the table, the platform's bar above it, and the frame step of the game's model.</summary>
    public static Node CreateScene()
    {
        var provider = new ViewModelProvider(SolitaireApp.Instance, KelvoSDK.Instance);
        return new Node { new SolitaireLifeCycle(), new InterfaceView(provider.CreateInterfaceViewModel()), new GameCanvas() };
    }

    protected override void OnUpdate(float deltaTime)
    {
        var (anchors, screen) = (_viewModel.Anchors, GameCanvas.SafeArea);
        Report(anchors.Floor, screen.Center.X, _buttonBar.ScreenRect.Top);
        Report(anchors.Right, screen.Right, screen.Center.Y);
        Report(anchors.Left, screen.X, screen.Center.Y);
        Report(anchors.Top, screen.Center.X, screen.Top);
        Report(anchors.Bottom, screen.Center.X, screen.Y);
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

    private void Report(PositionHolder anchor, float x, float y) =>
        anchor.OnPositionChanged(new Vector3(_world.Camera.ScreenToWorld(new Vector2(x, y)), 0));

    // At once, not in the next frame: the replay of a saved round deals as soon as the round is published.
    private void RecreateBoard(BoardViewModel viewModel)
    {
        _board?.Destroy();
        _board = _world.Add(new BoardView(_world, viewModel));
    }
}
