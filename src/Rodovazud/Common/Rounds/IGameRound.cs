namespace Common.Model;

/// <summary>A round of any game, as its creator and the SDK's side see it.</summary>
public interface IGameRound : IDisposable
{
    RoundType RoundType { get; }
    IDealerRequestDispatcher DealerRequestDispatcher { get; }
    IObservable<int> DisplayScore { get; }
    IObservable<int> DisplayTickets { get; }

    /// <summary>Seconds of play.</summary>
    IReadableData<float> Time { get; }

    /// <summary>Whether the result has been handed over.</summary>
    bool IsFinished { get; }

    void Update(float deltaTime);

    /// <summary>Saves the statistics and submits the result, once.</summary>
    void SubmitSideEffectsIfNeeded();
}
