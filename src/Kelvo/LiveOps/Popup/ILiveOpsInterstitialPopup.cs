namespace Zarvo.Kelvo.LiveOps;

/// <summary>A popup that appears at a placement when its logic passes.</summary>
public interface ILiveOpsInterstitialPopup : ILiveOpsCampaign
{
    IReadOnlyList<ILiveOpsPopupLogic> PopupLogic { get; }
}
