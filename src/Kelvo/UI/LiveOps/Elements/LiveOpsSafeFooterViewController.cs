namespace Zarvo.Kelvo.UI.LiveOps;

/// <summary>Room for the screen's bottom inset.</summary>
public sealed class LiveOpsSafeFooterViewController : LiveOpsViewControllerBase;
