/*
 * Runs the finish of one duel as a small state machine. While observing, each refresh of the
 * followed duel goes through Show, which moves on to finishing once the result can be claimed.
 * From there the action button first plays the reveal, then claims the prizes and asks the panel
 * to close. The view sees all of this through the observables, and the owner listens to the
 * claimed and close triggers.
 */
using static Zarvo.Kelvo.Betting.DuelMatchData;

namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>Follows a duel until it is resolved, reveals the result at the player's word, and claims it.</summary>
public sealed class DuelFinishDataSectionController : ControllerBase
{
    /// <summary>
    /// The four steps of the reveal, in seconds, run one after another: 1 + 0.2 + 1.5 + 0.4 makes
    /// about 3.1 s.
    /// </summary>
    private const float PrepareScoreMaxDt = 1;
    private const float ShowScoreMaxDt = 0.2f;
    private const float AnimateScoreMaxDt = 1.5f;
    private const float ShowResultMaxDt = 0.4f;

    private readonly PublishSubject<VoidObject> _closePanelTrigger = new();
    private readonly PublishSubject<ClaimedDuelRewardsData> _claimedTrigger = new();
    private readonly Variable<DuelMatchData?> _duel = new(null);
    /// <summary>
    /// Null until the reveal. Setting it changes the badge and the glow's colour and swaps the
    /// stakes for the player's prizes.
    /// </summary>
    private readonly Variable<DuelStatus?> _revealedOutcome = new(null);
    private readonly Variable<string> _title = new(KelvoStrings.Get("duel_match.score_saved"));
    private readonly Variable<string> _subtitle = new(KelvoStrings.Get("duel_match.waiting_opponent"));
    private readonly Variable<string> _opponentStatus = new("");
    private readonly Variable<string> _actionTitle = new(KelvoStrings.Get("duel_match.ok"));
    private readonly Variable<long> _opponentScore = new(0);
    private readonly Variable<bool> _canAct = new(true);
    private readonly Variable<bool> _canSkip = new(true);
    private readonly Variable<float> _interfaceAlpha = new(1);
    private readonly Variable<float> _opponentStatusAlpha = new(1);
    private readonly Variable<float> _opponentScoreAlpha = new(0);
    private readonly Variable<float> _balancesAlpha = new(0);
    /// <summary>
    /// Starts as Observing, the enum's first value, and moves forward only.
    /// </summary>
    private FinishStatus _finishStatus;

    public DuelFinishDataSectionController(KelvoServices services, string finishDuelId)
    {
        Prizes = Own(new PrizeClaimController(services.BettingService, services.EsportsService));
        // Prizes has to exist by now, because the player's level is taken from it and so rises
        // with the animated ring.
        Player = Own(DuelistController.ForPlayer(services, Prizes.PlayerXpLevel));
        Opponent = Own(new DuelistController());
        Opponent.SetName(KelvoStrings.Get("duel_match.matching_dots"));

        // Looks the duel up again whenever the list changes. While the duel is missing from the
        // list nothing is emitted, so the last data shown stays on the screen.
        var refreshes = services.BettingService.ActiveDuels.FlatMapLatest(duels =>
            duels.FirstOrDefault(duel => duel.DuelId == finishDuelId) is { } followed
                ? followed.UtcNow.Map(_ => followed.Data)
                : Observable.Never<DuelMatchData>());
        // Refreshes are dropped once the duel has finished, so the snapshot that is revealed and
        // claimed can't change halfway.
        Observe(refreshes.Filter(_ => _finishStatus == FinishStatus.Observing), Show);
    }

    private enum FinishStatus { Observing, Finishing, Claiming }

    public PrizeClaimController Prizes { get; }
    public DuelistController Player { get; }
    public DuelistController Opponent { get; }
    public IObservable<VoidObject> ClosePanelTrigger => _closePanelTrigger;
    public IObservable<ClaimedDuelRewardsData> ClaimedDuelRewardsTrigger => _claimedTrigger;
    public IObservable<Color> GradientColor => Outcome.Map(outcome => outcome.ColorOr(KelvoSwatch.BrandBlue));
    public IObservable<ImageName> DuelBadge => Outcome.Map(outcome => outcome.Badge());
    public IObservable<string> Title => _title;
    public IObservable<string> Subtitle => _subtitle;
    public IObservable<string> PlayerScore => _duel.Map(duel => (duel?.Score ?? 0).Grouped());
    public IObservable<string> OpponentStatus => _opponentStatus;
    public IObservable<string> OpponentScore => _opponentScore.Map(score => score.Grouped());
    public IObservable<DuelPrize> WinnerReward => _duel.Map(duel => duel is null ? default : DuelPrize.Of(duel, DuelStatus.Won));
    public IObservable<bool> ShowYourPrizes => _revealedOutcome.Map(outcome => outcome.HasValue);
    public IObservable<string> ActionButtonTitle => _actionTitle;
    public IObservable<bool> ActionButtonInteractable => _canAct;
    public IObservable<bool> SkipButtonInteractable => _canSkip;
    public IObservable<float> InterfaceAlpha => _interfaceAlpha;
    public IObservable<float> OpponentStatusAlpha => _opponentStatusAlpha;
    public IObservable<float> OpponentScoreAlpha => _opponentScoreAlpha;
    public IObservable<float> PlayerXpProgressAlpha => _balancesAlpha;
    public IObservable<float> BankBoltsPillAlpha => _balancesAlpha;

    /// <summary>
    /// The product lets either fade hide the button: the reveal dims it through the interface, the
    /// claim through the prize elements. With 0.5 and 1 it is 0.5; with 1 and 0 it is 0, and the
    /// skip button has taken its place.
    /// </summary>
    public IObservable<float> ActionButtonAlpha =>
        _interfaceAlpha.CombineLatest(Prizes.YourPrizesElementsAlpha).Map(alphas => alphas.Item1 * alphas.Item2);

    /// <summary>
    /// Stands at WaitingOpponent until the reveal, so that colour and badge don't give the result
    /// away.
    /// </summary>
    private IObservable<DuelStatus> Outcome => _revealedOutcome.Map(outcome => outcome ?? DuelStatus.WaitingOpponent);

    public void ActionButtonTapped()
    {
        // Before there is a result, or any data at all, the button simply closes the panel.
        if (_finishStatus == FinishStatus.Observing || _duel.Value is not { } duel)
        {
            _closePanelTrigger.Emit();
            return;
        }

        // Blocks a second tap while the task runs. Reveal allows taps again at its end; Claim does
        // not, as it ends by closing.
        _canAct.Value = false;
        (_finishStatus == FinishStatus.Finishing ? Reveal(duel) : Claim(duel)).Forget();
    }

    /// <summary>
    /// Closing this way does not cancel a running claim, which goes on and emits the close trigger
    /// again later.
    /// </summary>
    public void SkipButtonTapped()
    {
        _canSkip.Value = false;
        _closePanelTrigger.Emit();
    }

    private void Show(DuelMatchData duel)
    {
        // A copy, because the service goes on changing its own.
        _duel.Value = duel.Snapshot();
        // Comes first because the subtitle below reads the name that this sets.
        Opponent.ShowOpponent(duel.Opponent, KelvoStrings.Get("duel_match.matching_dots"));
        if (duel.Status == DuelStatus.WaitingOpponent)
        {
            _subtitle.Value = KelvoStrings.Get("duel_match.opponent_still_playing", ("opponentName", Opponent.Name.Value));
            _opponentStatus.Value = KelvoStrings.Get("duel_match.playing_dots");
        }
        else if (duel.IsUnclaimed)
        {
            // Stops further refreshes and turns the next tap into the reveal. A duel that is
            // neither waiting nor unclaimed reaches neither branch, so the button goes on closing
            // the panel.
            _finishStatus = FinishStatus.Finishing;
            _title.Value = KelvoStrings.Get("duel_match.duel_finished");
            _subtitle.Value = KelvoStrings.Get("duel_match.find_results");
            _opponentStatus.Value = KelvoStrings.Get("duel_match.finished");
            _actionTitle.Value = KelvoStrings.Get("duel_match.show_results");
        }
    }

    /// <summary>
    /// The order matters: the interface is faded out before ApplyResult changes its texts and
    /// prizes, and faded in afterwards. Claiming is set before taps are allowed again, so the next
    /// one can't start a second reveal.
    /// </summary>
    private async Task Reveal(DuelMatchData duel)
    {
        await PrepareShowScore();
        await ShowScore();
        await AnimateScore(duel.Opponent?.Score ?? 0);
        ApplyResult(duel);
        await ShowResult();
        _finishStatus = FinishStatus.Claiming;
        _canAct.Value = true;
    }

    /// <summary>
    /// Eased from the far end, so it fades slowly at first: halfway through, the alpha is still
    /// 0.875.
    /// </summary>
    private Task PrepareShowScore() =>
        Animate(PrepareScoreMaxDt, t => _interfaceAlpha.Value = _opponentStatusAlpha.Value = Easing.Cubic.Out(1 - t));

    private Task ShowScore() => Animate(ShowScoreMaxDt, t => _opponentScoreAlpha.Value = Easing.Cubic.In(t));

    /// <summary>
    /// Counts up ever faster and ends on the exact score: 1000 shows as 250 at half time and 1000
    /// at the end.
    /// </summary>
    private Task AnimateScore(long score) => Animate(AnimateScoreMaxDt, t => _opponentScore.Value = (long)(score * Easing.Quadratic.In(t)));

    /// <summary>
    /// The ring and the balance appear here for the first time, together with the returning
    /// interface.
    /// </summary>
    private Task ShowResult() => Animate(ShowResultMaxDt, t => _interfaceAlpha.Value = _balancesAlpha.Value = Easing.Quintic.In(t));

    /// <summary>
    /// Calls the step once per drawn frame with progress from 0 to 1. The last value is exactly 1
    /// even when a frame overshoots: 0.25 s of a 0.2 s duration is capped. After disposal the loop
    /// ends without reaching 1, and later calls return at once.
    /// </summary>
    private async Task Animate(float duration, Action<float> step)
    {
        for (var elapsed = 0f; elapsed < duration && !IsDisposed;)
        {
            await App.Clock.NextDrawnFrame();
            elapsed += App.Clock.DeltaTime;
            step(Math.Min(1, elapsed / duration));
        }
    }

    private void ApplyResult(DuelMatchData duel)
    {
        var outcome = duel.UnclaimedStatus;
        // Filled in before the outcome is set, since the outcome makes the prizes visible.
        Prizes.ShowPrize(DuelPrize.Of(duel, outcome));
        _revealedOutcome.Value = outcome;
        _subtitle.Value = "";
        _actionTitle.Value = KelvoStrings.Get("duel_match.claim_prizes");
        _title.Value = KelvoStrings.Get(outcome switch
        {
            DuelStatus.Won => "duel_match.you_won",
            DuelStatus.Lost => "duel_match.you_lost",
            DuelStatus.Draw => "duel_match.a_draw",
            _ => "duel_match.refunded",
        });
    }

    private async Task Claim(DuelMatchData duel)
    {
        // A failed claim gives null, which doesn't match; the panel then closes at once and no
        // reward is reported.
        if (await Prizes.Claim([duel.DuelId]) is var (boltsBefore, boltsAfter))
        {
            // Sent before the delay, so that the panel knows of the claim even if the player skips
            // the animation.
            _claimedTrigger.Emit(new(duel.UnclaimedStatus, duel.Score ?? 0, duel.EntryFee, boltsBefore, boltsAfter));
            await App.Clock.Delay(PrizeClaimController.ShowTime);
        }

        // A panel that has been closed meanwhile, in whatever way, no longer listens.
        _closePanelTrigger.Emit();
    }
}
