namespace Rodovazud.Model;

/// <summary>Gets a round going again after its dealer has failed, or replaces it when that cannot be done.</summary>
public sealed class RoundHealer(GameRunner gameRunner)
{
    public IObservable<bool> HasErrors => Dispatchers.FlatMapLatest(dispatcher => dispatcher.HasErrors);

    public IObservable<bool> HasFatalErrors =>
        Dispatchers.FlatMapLatest(dispatcher => dispatcher.HasErrors.Map(failed => failed && dispatcher.HasFatalErrors));

    private IObservable<IDealerRequestDispatcher> Dispatchers => gameRunner.CurrentRound.Map(round => round.DealerRequestDispatcher);

    public void Heal()
    {
        var dispatcher = gameRunner.CurrentRound.Value.DealerRequestDispatcher;
        if (dispatcher.HasFatalErrors)
            gameRunner.StartNewRound();
        else
            dispatcher.RestartRecoverableRequests();
    }
}
