namespace Zarvo.Kelvo.LiveOps;

/// <summary>The campaign was not shown in this session.</summary>
public interface ILiveOpsOncePerSessionLogic : ILiveOpsPopupLogic;
