using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>A published tap that closes the popup.</summary>
public sealed class LiveOpsPopupCloseAction() : LiveOpsAdapter("Popup Close Action"), ILiveOpsPopupCloseAction;
