namespace Zarvo.Kelvo.LiveOps;

/// <summary>The campaign was never shown on this device.</summary>
public interface ILiveOpsShowOnlyOnceLogic : ILiveOpsPopupLogic;
