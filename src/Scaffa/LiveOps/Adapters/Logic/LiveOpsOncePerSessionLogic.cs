using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>A published limit of one show in a session.</summary>
public sealed class LiveOpsOncePerSessionLogic() : LiveOpsAdapter("Once Per Session Logic"), ILiveOpsOncePerSessionLogic;
