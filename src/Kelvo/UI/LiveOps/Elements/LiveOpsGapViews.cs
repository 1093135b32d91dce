namespace Zarvo.Kelvo.UI.LiveOps;

/// <summary>Room for the screen's bottom inset.</summary>
public sealed class LiveOpsSafeFooterView : Node, IView<LiveOpsSafeFooterViewController>
{
    public void Setup(LiveOpsSafeFooterViewController controller) => Add(new ArcadeSafeFooter());
}

/// <summary>Room for the popup's header.</summary>
public sealed class LiveOpsSafeHeaderView : Node, IView<LiveOpsSafeHeaderViewController>
{
    public void Setup(LiveOpsSafeHeaderViewController controller) => Add(new ArcadeSafeHeader());
}

/// <summary>A gap of a given height.</summary>
public sealed class LiveOpsSpacerView : Node, IView<LiveOpsSpacerViewController>
{
    public void Setup(LiveOpsSpacerViewController controller) => MinHeight = controller.Height;
}

/// <summary>A gap that takes its group's free space.</summary>
public sealed class LiveOpsStretchView : Node, IView<LiveOpsStretchViewController>
{
    public void Setup(LiveOpsStretchViewController controller) => Flex = controller.FlexibleHeight;
}
