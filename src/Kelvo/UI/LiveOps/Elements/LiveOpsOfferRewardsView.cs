namespace Zarvo.Kelvo.UI.LiveOps;

/// <summary>The things that an offer holds, side by side.</summary>
public sealed class LiveOpsOfferRewardsView() : Row(gap: 8), IView<LiveOpsOfferRewardsViewController>
{
    public void Setup(LiveOpsOfferRewardsViewController controller)
    {
        ContentHAlign = HAlign.Center;
        DestroyChildren();
        foreach (var reward in controller.OfferRewardControllers)
            this.Add(new LiveOpsOfferReward(), reward);
    }
}
