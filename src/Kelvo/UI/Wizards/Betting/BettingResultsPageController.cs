namespace Zarvo.Kelvo.UI;

/// <summary>The wizard's first page: every duel that waits to be claimed.</summary>
public sealed class BettingResultsPageController : BettingPageControllerBase
{
    public BettingResultsPageController(WizardQueue wizardQueue, BettingService bettingService, float animationInitialValue)
        : base(wizardQueue, animationInitialValue)
    {
        var rows = Own(new RowControllers<DuelMatchWrapper, DuelUnclaimedResultCellController>(
            duel => duel.DuelId, duel => new(duel), (_, _) => { }));
        Observe(bettingService.UnclaimedDuels, rows.Show);
        UnclaimedDuels = rows;
    }

    public IObservable<IReadOnlyList<DuelUnclaimedResultCellController>> UnclaimedDuels { get; }

    public void ButtonTapped() => WizardQueue.NavigateToNextPage(this);
}
