namespace Zarvo.Kelvo.LiveOps;

/// <summary>Passes on the document's own flag; the player is not looked at.</summary>
public interface ILiveOpsPlayerIsVipLogic : ILiveOpsPopupLogic
{
    bool PlayerIsVip { get; }
}
