namespace Zarvo.Kelvo.LiveOps;

/// <summary>Opens a link.</summary>
public interface ILiveOpsUrlOpenAction : ILiveOpsPopupAction
{
    string Url { get; }
}
