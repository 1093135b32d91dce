namespace Zarvo.Kelvo.LiveOps;

/// <summary>A button that performs an action.</summary>
public interface ILiveOpsButtonLargeElement : ILiveOpsPopupElement
{
    int Width { get; }
    Color ButtonColor { get; }
    string? Label { get; }
    Color LabelColor { get; }
    ILiveOpsPopupAction? ButtonAction { get; }
}
