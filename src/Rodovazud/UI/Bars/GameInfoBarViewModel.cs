namespace Rodovazud.UI;

/// <summary>The tickets, time and score of whichever round is current, and the settings and theme buttons beside them.</summary>
public sealed class GameInfoBarViewModel(
    GameRunner gameRunner, PositionHolder ticketIconPositionHolder, PopupController popupController, KelvoSDK sdk)
{
    public IObservable<VoidObject> BumpTicketsIconTrigger => Round.FlatMapLatest(round => round.BumpTicketIconTrigger);
    public IObservable<string> Tickets => Round.FlatMapLatest(round => round.DisplayTickets).Map(count => count.Grouped());
    public IObservable<string> Score => Round.FlatMapLatest(round => round.DisplayScore).Map(score => score.Grouped());

    // The timer reports every frame; only a new second makes a new text.
    public IObservable<string> Time => Round.FlatMapLatest(round => round.Time)
        .Map(time => (int)time).DistinctUntilChanged().Map(seconds => $"{seconds / 60:00}:{seconds % 60:00}");

    private IObservable<ISolitaireGameRound> Round => gameRunner.CurrentRound;

    public void OnSettingsButtonClicked() => popupController.OpenSettings();

    public void OnThemeButtonClicked()
    {
        if (!sdk.OfferSignInIfAnonymous())
            popupController.OpenShop();
    }

    /// <param name="position">The icon's centre in screen pixels.</param>
    public void OnTicketIconPositionChanged(Vector2 position) => ticketIconPositionHolder.OnPositionChanged(new Vector3(position, 0));
}
