/*
 * Turns the current round, the player's account and the state of the competition services into the
 * streams that the button bar binds to, and turns its clicks into popups, SDK panels or calls on
 * the round. The streams follow gameRunner.CurrentRound, so a new round updates the bar without
 * another setup. The click handlers instead read the round's value at the moment of the click.
 */
namespace Rodovazud.UI;

/// <summary>The round's own actions and the two competition buttons. During a competition the duel button finishes the round.</summary>
public sealed class ButtonBarViewModel(ViewModelProvider provider, GameRunner gameRunner, PopupController popupController, KelvoSDK sdk)
{
    public HintButtonViewModel HintButton { get; } = provider.CreateHintButtonViewModel();
    public LeagueGridViewModel LeagueGrid { get; } = provider.CreateLeagueGridViewModel();

    public IObservable<bool> IsNormalRound =>
        gameRunner.CurrentRound.Map(round => round.RoundType is not (RoundType.League or RoundType.Duel));

    /// <summary>True from the winning move on. The round then ends by itself, and a popup opened meanwhile would outlive it.</summary>
    public IObservable<bool> IsRoundWon =>
        gameRunner.CurrentRound.FlatMapLatest(round => round is SolitaireGameRound solitaire ? solitaire.IsWon : Observable.Just(false));

    public IObservable<bool> ShowShopIcon => Both(IsNormalRound, HasBetting.Not());
    public IObservable<bool> ShowDuelIcon => Both(IsNormalRound, HasBetting);
    public IObservable<bool> ShowGrid => sdk.LeagueService.HasValidSession;
    public IObservable<bool> ShowLeagueNotificationBubble => Both(IsFreeToCompete, sdk.LeagueService.CanTakeAction);
    /// <summary>
    /// Needs four things at once: a normal round, a signed-in player, betting in this game and an
    /// action waiting. If one turns false the bubble goes.
    /// </summary>
    public IObservable<bool> ShowDuelNotificationBubble => Both(IsFreeToCompete, Both(HasBetting, sdk.BettingService.CanTakeAction));

    /// <summary>
    /// Read afresh on each use, so a handler never acts on a round that has since been replaced.
    /// </summary>
    private ISolitaireGameRound Round => gameRunner.CurrentRound.Value;
    private IReadableData<bool> HasBetting => sdk.BettingService.GameHasBetting;
    private IObservable<bool> IsFreeToCompete => Both(IsNormalRound, sdk.CurrentUserData.Map(user => !user.IsAnonymous));

    public void OnDuelButtonClicked()
    {
        // The sign-in offer comes first and ends the click, so an anonymous player reaches neither
        // the popups nor the panel.
        if (sdk.OfferSignInIfAnonymous())
            return;

        // League and duel rounds open their own finish popup. Any other round opens the panel, at
        // duels when the game has betting and at the store when not, matching whichever icon was
        // showing.
        if (Round is SolitaireLeagueGameRound league)
            popupController.OpenFinishAttempt(new LeagueAttempt(league.LeagueDisplayData.Data, league));
        else if (Round is SolitaireDuelGameRound duel)
            popupController.OpenFinishDuel(duel);
        else
            sdk.OpenZarvoPanel(HasBetting.Value ? ArcadePanelType.Duels : ArcadePanelType.Store, false);
    }

    public void OnLeagueButtonClicked()
    {
        // The order matters: the sign-in is offered even when the second test would stop the
        // click. A round that is already a league round asks for no further attempt.
        if (!sdk.OfferSignInIfAnonymous() && Round.RoundType != RoundType.League)
            gameRunner.AskNextAttemptAction();
    }

    public void OnDrawButtonClicked()
    {
        // A finished round, or one that isn't a SolitaireGameRound, has no game to replace here,
        // so the click does nothing.
        if (Round is SolitaireGameRound { IsFinished: false } round)
            popupController.OpenNewDeal(round.Game);
    }

    public void OnUndoButtonClicked() => Round.OnUndoButtonClicked();

    /// <summary>
    /// True only while the latest values of both are true: (true, false) gives false.
    /// </summary>
    private static IObservable<bool> Both(IObservable<bool> first, IObservable<bool> second) =>
        first.CombineLatest(second).Map(values => values is (true, true));
}
