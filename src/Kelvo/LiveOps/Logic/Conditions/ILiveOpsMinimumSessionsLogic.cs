namespace Zarvo.Kelvo.LiveOps;

/// <summary>The game was launched at least so many times.</summary>
public interface ILiveOpsMinimumSessionsLogic : ILiveOpsPopupLogic
{
    int MinimumSessions { get; }
}
