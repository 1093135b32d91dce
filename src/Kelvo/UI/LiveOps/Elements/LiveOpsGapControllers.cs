namespace Zarvo.Kelvo.UI.LiveOps;

/// <summary>Room for the screen's bottom inset.</summary>
public sealed class LiveOpsSafeFooterViewController : LiveOpsViewControllerBase;

/// <summary>Room for the popup's header.</summary>
public sealed class LiveOpsSafeHeaderViewController : LiveOpsViewControllerBase;

/// <summary>A gap of a given height.</summary>
public sealed class LiveOpsSpacerViewController(ILiveOpsSpacerElement element) : LiveOpsViewControllerBase
{
    public int Height => element.Height;
}

/// <summary>A gap that takes its group's free space.</summary>
public sealed class LiveOpsStretchViewController : LiveOpsViewControllerBase
{
    public float FlexibleHeight => 1;
}
