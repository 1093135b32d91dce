namespace Zarvo.Kelvo.LiveOps;

/// <summary>Room for the popup's header.</summary>
public interface ILiveOpsSafeHeaderElement : ILiveOpsPopupElement;
