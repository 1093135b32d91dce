namespace Zarvo.Kelvo.LiveOps;

/// <summary>The button on the table that reopens an offer.</summary>
public interface ILiveOpsFloatingButton : ILiveOpsValidated
{
    Sprite? ImageSprite { get; }
    int Width { get; }
    int Height { get; }
    int PosX { get; }
    int PosY { get; }
    bool IsReady { get; }
}
