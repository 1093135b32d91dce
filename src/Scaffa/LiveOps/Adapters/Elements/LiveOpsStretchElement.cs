using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>A published gap that takes the free space.</summary>
public sealed class LiveOpsStretchElement() : LiveOpsAdapter("Stretch Element"), ILiveOpsStretchElement;
