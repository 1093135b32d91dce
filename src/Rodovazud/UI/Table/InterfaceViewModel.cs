namespace Rodovazud.UI;

/// <summary>The table screen: its fixed parts, and a new board for every round.</summary>
public sealed class InterfaceViewModel(ViewModelProvider provider, GameRunner gameRunner, RoundHealer roundHealer, ScreenAnchors anchors)
    : IDisposable
{
    public GameInfoBarViewModel GameInfoBar { get; } = provider.CreateGameInfoBarViewModel();
    public ButtonBarViewModel ButtonBar { get; } = provider.CreateButtonBarViewModel();
    public FloatingButtonBarViewModel FloatingButtonBar { get; } = provider.CreateFloatingButtonBarViewModel();
    public RoundHealerViewModel RoundHealer { get; } = provider.CreateRoundHealerViewModel();
    public ViewModelProvider Provider => provider;
    public ScreenAnchors Anchors => anchors;

    public IObservable<BoardViewModel> Board => gameRunner.CurrentRound
        .Filter(round => round is SolitaireGameRound).Map(round => provider.CreateBoardViewModel((SolitaireGameRound)round));

    public IObservable<bool> ZarvoLogoBannerActive => gameRunner.CurrentRound.Map(round => round.RoundType != RoundType.League);
    public IObservable<bool> RoundHealerOverlayActive => roundHealer.HasErrors;

    public void Dispose() => FloatingButtonBar.Dispose();
}
