/*
 * Builds the game's long-lived objects once and hands them to each other. The constructor reads
 * the save first, since the runner and the left-hand flag depend on it, then passes the runner to
 * the healer and the debug controller. The position holders are shared points: the runner receives
 * the ticket icon's here.
 */
namespace Rodovazud.Model;

/// <summary>The root of the game's model. It needs the account's save, so it may first be asked for only after loading.</summary>
public sealed class SolitaireApp : ControllerBase
{
    private SolitaireApp(KelvoSDK sdk)
    {
        // Throws when the account's save is missing, so asking for Instance too early fails here.
        GameSave = new GameSave(sdk.CloudAccount);
        // The popup controller and the ticket icon's holder already exist, because property
        // initializers run before the constructor's body.
        GameRunner = Own(new GameRunner(GameSave, TicketIconPositionHolder, PopupController, sdk));
        RoundHealer = new RoundHealer(GameRunner);
        Shop = new Shop(sdk.IapService);
        LeftHandFlag = new LeftHandFlag(GameSave.LeftHandMode);
        LeaguePlugin = new LeaguePlugin(PopupController);
        DebugController = new DebugController(GameRunner);
        sdk.LeagueService.SetLeaguePlugin(LeaguePlugin);
    }

    /// <summary>
    /// The constructor is private, so the model is reached through here, and the factory runs only
    /// when the singleton has to be made.
    /// </summary>
    public static SolitaireApp Instance => App.Singleton(static () => new SolitaireApp(KelvoSDK.Instance));

    public GameRunner GameRunner { get; }
    public RoundHealer RoundHealer { get; }
    public GameSave GameSave { get; }
    public Shop Shop { get; }
    public AdPresenter AdPresenter { get; } = new();
    public LeftHandFlag LeftHandFlag { get; }
    public LeaguePlugin LeaguePlugin { get; }
    public PopupController PopupController { get; } = new();
    public DebugController DebugController { get; }
    public PositionHolder TicketIconPositionHolder { get; } = new();
    public PositionHolder FloorAnchorPositionHolder { get; } = new();
    public PositionHolder RightScreenEdgeAnchorPositionHolder { get; } = new();
    public PositionHolder LeftScreenEdgeAnchorPositionHolder { get; } = new();
    public PositionHolder TopScreenEdgeAnchorPositionHolder { get; } = new();
    public PositionHolder BottomScreenEdgeAnchorPositionHolder { get; } = new();
}
