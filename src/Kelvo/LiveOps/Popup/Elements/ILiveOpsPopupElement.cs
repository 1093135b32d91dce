namespace Zarvo.Kelvo.LiveOps;

/// <summary>One element of a popup's layout.</summary>
public interface ILiveOpsPopupElement : ILiveOpsValidated;
