namespace Zarvo.Kelvo.UI.LiveOps;

/// <summary>A gap of a given height.</summary>
public sealed class LiveOpsSpacerView : Node, IView<LiveOpsSpacerViewController>
{
    public void Setup(LiveOpsSpacerViewController controller) => MinHeight = controller.Height;
}
