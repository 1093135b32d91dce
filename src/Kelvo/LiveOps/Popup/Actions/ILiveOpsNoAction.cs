namespace Zarvo.Kelvo.LiveOps;

/// <summary>Does nothing and leaves the popup open.</summary>
public interface ILiveOpsNoAction : ILiveOpsPopupAction;
