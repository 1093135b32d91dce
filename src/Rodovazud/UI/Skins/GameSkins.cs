namespace Rodovazud.UI;

/// <summary>The way to the game's one skin engine.</summary>
public static class GameSkins
{
    public static SkinsController Main => App.Singleton(() => new SkinsController());
}
