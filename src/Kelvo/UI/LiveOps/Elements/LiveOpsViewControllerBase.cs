namespace Zarvo.Kelvo.UI.LiveOps;

/// <summary>The controller of one element of a live-ops popup. It outlives its views, which are made anew for each showing.</summary>
public abstract class LiveOpsViewControllerBase
{
    public virtual void OnPopupShow() { }
}
