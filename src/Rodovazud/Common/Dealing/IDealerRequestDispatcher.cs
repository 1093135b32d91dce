namespace Common.Model;

/// <summary>A round's requests to its dealer, as the round healer sees them.</summary>
public interface IDealerRequestDispatcher
{
    /// <summary>True from a failure until the next restart; a later success does not clear it.</summary>
    IObservable<bool> HasErrors { get; }

    bool HasFatalErrors { get; }

    void RestartRecoverableRequests();
}
