/*
 * Supplies the table screen with the models of its bars and healer, made once at construction, and
 * with popup, layer and banner models made anew on each call. Streams derived from the runner's
 * current round tell the view when to rebuild the board and when to show the logo. World positions
 * travel the other way: InterfaceView reports them every frame, and they are stored in the shared
 * anchors.
 */
namespace Rodovazud.UI;

/// <summary>The table screen: its fixed parts, and a new board for every round.</summary>
public sealed class InterfaceViewModel(ViewModelProvider provider, GameRunner gameRunner, RoundHealer roundHealer, ScreenAnchors anchors)
    : IDisposable
{
    public GameInfoBarViewModel GameInfoBar { get; } = provider.CreateGameInfoBarViewModel();
    public ButtonBarViewModel ButtonBar { get; } = provider.CreateButtonBarViewModel();
    public FloatingButtonBarViewModel FloatingButtonBar { get; } = provider.CreateFloatingButtonBarViewModel();
    public RoundHealerViewModel RoundHealer { get; } = provider.CreateRoundHealerViewModel();

    /// <summary>
    /// A round of another type is filtered out, so the view keeps the board it has.
    /// </summary>
    public IObservable<BoardViewModel> Board => gameRunner.CurrentRound
        .Filter(round => round is SolitaireGameRound).Map(round => provider.CreateBoardViewModel((SolitaireGameRound)round));

    /// <summary>
    /// The logo and the league banner lie on the same line of the felt, so the logo gives way in a
    /// league round.
    /// </summary>
    public IObservable<bool> ZarvoLogoBannerActive => gameRunner.CurrentRound.Map(round => round.RoundType != RoundType.League);
    public IObservable<bool> RoundHealerOverlayActive => roundHealer.HasErrors;

    public PopupStackViewModel CreatePopupStackViewModel() => provider.CreatePopupStackViewModel();

    public PointsLayerViewModel CreateScoreLayerViewModel() => provider.CreateScoreLayerViewModel();

    public TicketsLayerViewModel CreateTicketsLayerViewModel() => provider.CreateTicketsLayerViewModel();

    public LeagueAttemptBannerViewModel CreateLeagueAttemptBannerViewModel() => provider.CreateLeagueAttemptBannerViewModel();

    public void OnFloorAnchorPositionChanged(Vector3 position) => anchors.Floor.OnPositionChanged(position);

    public void OnRightScreenEdgePositionChanged(Vector3 position) => anchors.Right.OnPositionChanged(position);

    public void OnLeftScreenEdgePositionChanged(Vector3 position) => anchors.Left.OnPositionChanged(position);

    public void OnTopScreenEdgePositionChanged(Vector3 position) => anchors.Top.OnPositionChanged(position);

    public void OnBottomScreenEdgePositionChanged(Vector3 position) => anchors.Bottom.OnPositionChanged(position);

    public void Dispose() => FloatingButtonBar.Dispose();
}
