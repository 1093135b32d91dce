namespace Zarvo.Kelvo.UI.LiveOps;

/// <summary>A gap that takes its group's free space.</summary>
public sealed class LiveOpsStretchViewController : LiveOpsViewControllerBase
{
    public float FlexibleHeight => 1;
}
