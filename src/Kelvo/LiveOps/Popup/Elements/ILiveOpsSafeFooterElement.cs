namespace Zarvo.Kelvo.LiveOps;

/// <summary>Room for the screen's bottom inset.</summary>
public interface ILiveOpsSafeFooterElement : ILiveOpsPopupElement;
