namespace Zarvo.Kelvo.LiveOps;

/// <summary>Closes the popup.</summary>
public interface ILiveOpsPopupCloseAction : ILiveOpsPopupAction;
