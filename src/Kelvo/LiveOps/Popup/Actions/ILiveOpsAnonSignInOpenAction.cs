namespace Zarvo.Kelvo.LiveOps;

/// <summary>Invites an anonymous player to sign in.</summary>
public interface ILiveOpsAnonSignInOpenAction : ILiveOpsPopupAction;
