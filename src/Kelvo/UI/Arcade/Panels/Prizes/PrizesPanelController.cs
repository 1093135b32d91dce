/*
 * Adapts the CloudPrizes service to the prizes panel and keeps no prize data of its own. The
 * lists, the total and the loading flag pass straight through, while the visibility flags are
 * derived from them.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The player's prizes: those that can still be claimed, and below them the history.</summary>
public sealed class PrizesPanelController : PanelControllerBase
{
    private readonly CloudPrizes _prizes;

    public PrizesPanelController(ArcadeFactoryStack factoryStack, KelvoServices services) : base(factoryStack)
    {
        _prizes = services.CloudPrizes;
        UseStandardHeader(KelvoStrings.Get("prizes_panel.your_prizes_title"));
    }

    public override ArcadePanelType PanelType => ArcadePanelType.Prizes;
    public override string PanelName => "panel_prizes";
    public IObservable<string> TotalUnclaimedSats => _prizes.SatsText();
    public IObservable<bool> IsLoading => _prizes.IsLoadingHistory;
    /// <summary>
    /// Both flags must be false: no history and no loading. While loading, the pair is (false,
    /// true), so the empty state stays hidden.
    /// </summary>
    public IObservable<bool> HasNoPrizes => _prizes.HasAnyPrizeHistory.CombineLatest(IsLoading).Map(now => now is (false, false));
    /// <summary>
    /// Follows the list itself: a count of 0 gives false and hides the section.
    /// </summary>
    public IObservable<bool> HasActiveUnclaimedPrizes => ActiveUnclaimedPrizes.Map(prizes => prizes.Count > 0);
    public IObservable<IReadOnlyList<PrizeHistoryCellController>> ActiveUnclaimedPrizes => _prizes.ActiveUnclaimedPrizes;
    public IObservable<bool> HasHistoricalPrizes => HistoricalPrizes.Map(prizes => prizes.Count > 0);
    public IObservable<IReadOnlyList<PrizeHistoryCellController>> HistoricalPrizes => _prizes.HistoricalPrizes;
    public IObservable<bool> HasMoreHistoricalPrizes => _prizes.HasMoreHistoricalPrizes;

    /// <summary>
    /// Returns nothing to the caller; the panel sees further rows only through HistoricalPrizes.
    /// </summary>
    public void ShowMoreHistoricalPrizes() => _prizes.UpdateHistoricalPrizes(fetchMore: true);
}
