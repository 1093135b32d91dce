namespace Zarvo.Kelvo.LiveOps;

/// <summary>A gap that takes its group's free space.</summary>
public interface ILiveOpsStretchElement : ILiveOpsPopupElement;
