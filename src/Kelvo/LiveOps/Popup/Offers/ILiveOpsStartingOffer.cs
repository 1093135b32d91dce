namespace Zarvo.Kelvo.LiveOps;

/// <summary>An offer that runs for a while after the account was created.</summary>
public interface ILiveOpsStartingOffer : ILiveOpsOffer
{
    TimeSpan Duration { get; }
}
