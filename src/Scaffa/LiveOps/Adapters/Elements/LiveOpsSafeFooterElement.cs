using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>Published room for the screen's bottom inset.</summary>
public sealed class LiveOpsSafeFooterElement() : LiveOpsAdapter("Safe Footer Element"), ILiveOpsSafeFooterElement;
