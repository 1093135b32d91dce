namespace Zarvo.Kelvo.UI.LiveOps;

/// <summary>The row of things that an offer holds.</summary>
public sealed class LiveOpsOfferRewardsViewController(ILiveOpsOfferRewardsElement element) : LiveOpsViewControllerBase
{
    public IReadOnlyList<LiveOpsOfferRewardController> OfferRewardControllers { get; } =
        [.. element.OfferRewards.Select(reward => new LiveOpsOfferRewardController(reward))];
}
