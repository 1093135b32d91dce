using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>A published invitation to sign in.</summary>
public sealed class LiveOpsAnonSignInOpenAction() : LiveOpsAdapter("Anon Sign In Open Action"), ILiveOpsAnonSignInOpenAction;
