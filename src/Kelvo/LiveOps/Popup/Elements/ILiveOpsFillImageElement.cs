namespace Zarvo.Kelvo.LiveOps;

/// <summary>A picture that fills its group.</summary>
public interface ILiveOpsFillImageElement : ILiveOpsPopupElement
{
    Sprite? ImageSprite { get; }
    Color ImageColor { get; }
    bool IsReady { get; }
}
