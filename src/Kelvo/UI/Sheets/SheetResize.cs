namespace Zarvo.Kelvo.UI;

/// <summary>Takes a sheet's frame from its old height to that of its new contents. At rest the frame just fits them.</summary>
public sealed class SheetResize(Node sheetContents) : Component
{
    private float TargetHeight =>
        Math.Min(sheetContents.Measure(InterfaceConstants.MainPanelWidth).Y, (Node.Parent?.Size.Y ?? 0) - Node.Margin.Top);

    public void Setup(SheetResizeController controller)
    {
        // Layout is deferred, so after the swap the frame still has its old size.
        Node.Bind(controller.CaptureHeightTrigger, () => controller.PrevSheetHeight = Node.Size.Y);
        Node.Bind(controller.Resize, blend =>
            Node.Height = blend < 1 && controller.PrevSheetHeight is { } previous ? float.Lerp(previous, TargetHeight, blend) : null);
    }
}
