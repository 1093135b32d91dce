namespace Zarvo.Kelvo.UI.LiveOps;

/// <summary>A gap that takes its group's free space.</summary>
public sealed class LiveOpsStretchView : Node, IView<LiveOpsStretchViewController>
{
    public void Setup(LiveOpsStretchViewController controller) => Flex = controller.FlexibleHeight;
}
