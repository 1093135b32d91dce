namespace Zarvo.Kelvo.LiveOps;

/// <summary>An offer's block in the store.</summary>
public interface ILiveOpsStoreOffer : ILiveOpsValidated
{
    string Title { get; }

    /// <summary>A template for "{{timeRemaining}}".</summary>
    string Countdown { get; }

    IReadOnlyList<ILiveOpsOfferRewardItem> OfferRewards { get; }
}
