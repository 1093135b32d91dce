namespace Zarvo.Kelvo.LiveOps;

/// <summary>One of the things that an offer holds.</summary>
public interface ILiveOpsOfferRewardItem : ILiveOpsValidated
{
    Sprite? ImageSprite { get; }
    int Width { get; }
    int Height { get; }
    string? Text { get; }
    int FontSize { get; }
    Color TextColor { get; }
    bool IsReady { get; }
}
