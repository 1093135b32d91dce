namespace Zarvo.Kelvo.UI.LiveOps;

/// <summary>A gap of a given height.</summary>
public sealed class LiveOpsSpacerViewController(ILiveOpsSpacerElement element) : LiveOpsViewControllerBase
{
    public int Height => element.Height;
}
