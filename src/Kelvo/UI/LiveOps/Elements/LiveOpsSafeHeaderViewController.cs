namespace Zarvo.Kelvo.UI.LiveOps;

/// <summary>Room for the popup's header.</summary>
public sealed class LiveOpsSafeHeaderViewController : LiveOpsViewControllerBase;
