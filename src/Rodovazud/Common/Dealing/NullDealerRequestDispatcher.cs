namespace Common.Model;

/// <summary>The dispatcher of a round that has no dealer.</summary>
public sealed class NullDealerRequestDispatcher : IDealerRequestDispatcher
{
    public IObservable<bool> HasErrors { get; } = Observable.Just(false);

    public bool HasFatalErrors => false;

    public void RestartRecoverableRequests() { }
}
