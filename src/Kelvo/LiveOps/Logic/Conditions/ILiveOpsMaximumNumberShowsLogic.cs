namespace Zarvo.Kelvo.LiveOps;

/// <summary>The campaign was shown fewer than so many times on this device.</summary>
public interface ILiveOpsMaximumNumberShowsLogic : ILiveOpsPopupLogic
{
    int MaximumShows { get; }
}
