namespace Scaffa;

/// <summary>The game's first scene, which only hands over to the platform's loading scene.</summary>
public sealed class BootstrapScreen : Node
{
    public const string LoadingSceneName = "ZarvoLoadingScene";

    protected override void OnStart() => App.Scenes.Load(LoadingSceneName);
}
