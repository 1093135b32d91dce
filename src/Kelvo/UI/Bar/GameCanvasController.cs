namespace Zarvo.Kelvo.UI;

/// <summary>What the platform draws in the game's scene.</summary>
public sealed class GameCanvasController(GameBarController gameBarController)
{
    public GameBarController GameBarController => gameBarController;
}
