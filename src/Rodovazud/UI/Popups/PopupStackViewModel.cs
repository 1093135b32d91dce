namespace Rodovazud.UI;

/// <summary>The game's requests for popups, and the maker of their view models.</summary>
public sealed class PopupStackViewModel(ViewModelProvider provider, PopupController popupController, GameRunner gameRunner)
{
    public ViewModelProvider Provider => provider;
    public PopupController Requests => popupController;

    /// <summary>A duel or a league attempt has come onto the table.</summary>
    public IObservable<ISolitaireGameRound> ContestStarted =>
        gameRunner.CurrentRound.Filter(round => round.RoundType is RoundType.Duel or RoundType.League);

    /// <summary>Requests have no memory, so the first round waits for this call.</summary>
    public void OnSubscribedPopupStack() => popupController.OnSubscribed();
}
