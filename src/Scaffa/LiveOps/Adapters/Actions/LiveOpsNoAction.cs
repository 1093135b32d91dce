using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>A published tap that does nothing.</summary>
public sealed class LiveOpsNoAction() : LiveOpsAdapter("No Action"), ILiveOpsNoAction;
