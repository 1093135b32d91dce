namespace Zarvo.Kelvo.LiveOps;

/// <summary>A picture of a given size that performs an action when tapped.</summary>
public interface ILiveOpsImageElement : ILiveOpsPopupElement
{
    Sprite? ImageSprite { get; }
    Color ImageColor { get; }
    int Width { get; }
    int Height { get; }
    ILiveOpsPopupAction? TapAction { get; }
    bool IgnoreLayout { get; }
    bool IsReady { get; }
}
