using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>Published room for the popup's header.</summary>
public sealed class LiveOpsSafeHeaderElement() : LiveOpsAdapter("Safe Header Element"), ILiveOpsSafeHeaderElement;
