using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>A published limit of one show on this device.</summary>
public sealed class LiveOpsShowOnlyOnceLogic() : LiveOpsAdapter("Show Only Once Logic"), ILiveOpsShowOnlyOnceLogic;
