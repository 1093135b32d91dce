namespace Zarvo.Kelvo.LiveOps;

/// <summary>What a tap on a popup's button or picture does.</summary>
public interface ILiveOpsPopupAction : ILiveOpsValidated;
