namespace Zarvo.Kelvo.LiveOps;

/// <summary>A condition that must hold for a popup or an offer to be shown.</summary>
public interface ILiveOpsPopupLogic : ILiveOpsValidated;
