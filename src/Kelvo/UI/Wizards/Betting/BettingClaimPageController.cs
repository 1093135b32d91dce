namespace Zarvo.Kelvo.UI;

/// <summary>The wizard's last page: it claims all waiting duels at once, and leaves the player on the duel list.</summary>
public sealed class BettingClaimPageController : BettingPageControllerBase
{
    private readonly BettingService _bettingService;
    private readonly JobRunner _jobRunner;
    private readonly ArcadeFactoryStack _factoryStack;
    private readonly Variable<bool> _canClaim = new(true);
    private readonly Variable<bool> _canSkip = new(true);

    public BettingClaimPageController(
        WizardQueue wizardQueue,
        BettingService bettingService,
        EsportsService esportsService,
        AvatarService avatarService,
        JobRunner jobRunner,
        ArcadeFactoryStack factoryStack,
        float animationInitialValue) : base(wizardQueue, animationInitialValue)
    {
        (_bettingService, _jobRunner, _factoryStack) = (bettingService, jobRunner, factoryStack);
        Prizes = Own(new PrizeClaimController(bettingService, esportsService));
        Player = Own(DuelistController.ForPlayer(avatarService, Prizes.PlayerXpLevel, factoryStack.Services.CloudProfile.ZarvoId));
        Observe(bettingService.UnclaimedDuels.Filter(_ => _canClaim.Value), ShowTotals);
    }

    public PrizeClaimController Prizes { get; }
    public DuelistController Player { get; }
    public IObservable<bool> CanClaim => _canClaim;
    public IObservable<bool> SkipButtonInteractable => _canSkip;

    /// <summary>Of the page dots too.</summary>
    public IObservable<float> ClaimButtonAlpha => Prizes.YourPrizesElementsAlpha;

    public void ClaimButtonTapped() => _jobRunner.Run("claim_duel_prizes", Claim);

    public void SkipButtonTapped() => LeaveForDuels().Forget();

    private void ShowTotals(IReadOnlyList<DuelMatchWrapper> duels)
    {
        var prizes = duels.Select(duel => DuelPrize.Of(duel.Data, duel.Data.UnclaimedStatus)).ToList();
        Prizes.ShowPrize(new DuelPrize(prizes.Sum(prize => prize.Bolts), prizes.Sum(prize => prize.Xp)));
    }

    private async Task Claim()
    {
        _canClaim.Value = false;
        var duelIds = _bettingService.UnclaimedDuels.Value.Where(duel => duel.Data.IsUnclaimed).Select(duel => duel.DuelId);
        if (await Prizes.Claim([.. duelIds]) is null)
        {
            WizardQueue.ForceCloseWizard();
            return;
        }

        await App.Clock.Delay(PrizeClaimController.ShowTime);
        if (_canSkip.Value && !IsDisposed)
            SkipButtonTapped();
    }

    // The panel gets a head start, so that the closing wizard uncovers it.
    private async Task LeaveForDuels()
    {
        _canSkip.Value = false;
        _factoryStack.OpenDuelsPanel();
        await App.Clock.Delay(500);
        WizardQueue.ForceCloseWizard();
    }
}
