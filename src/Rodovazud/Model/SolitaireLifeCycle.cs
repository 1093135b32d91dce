namespace Rodovazud.Model;

/// <summary>Steps the game's model every frame. It belongs in the game scene only, and the first one made stays for good.</summary>
public sealed class SolitaireLifeCycle : Node
{
    public static SolitaireLifeCycle? Instance => App.Current.Find<SolitaireLifeCycle>();

    protected override void OnCreated()
    {
        if (this.PersistAsSingleton())
            App.Scenes.Loaded += OnSceneLoaded;
    }

    protected override void OnUpdate(float deltaTime) => SolitaireApp.Instance.GameRunner.Update(deltaTime);

    protected override void OnDestroyed() => App.Scenes.Loaded -= OnSceneLoaded;

    private void OnSceneLoaded(string sceneName) => _ = SolitaireApp.Instance;
}
