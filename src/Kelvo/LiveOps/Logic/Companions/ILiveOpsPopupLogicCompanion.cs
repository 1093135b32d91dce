namespace Zarvo.Kelvo.LiveOps;

/// <summary>A fact that the caller of a placement supplies for conditions to be judged against.</summary>
public interface ILiveOpsPopupLogicCompanion;
