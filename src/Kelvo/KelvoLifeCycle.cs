/*
 * Connects the engine to KelvoSDK: each frame calls Update, and deep links, pauses, log entries
 * and scene loads are forwarded by the static handlers. The surviving node subscribes in OnCreated
 * and unsubscribes in OnDestroyed.
 */
namespace Zarvo.Kelvo;

/// <summary>Outlives every scene and passes the engine's frames and events on to the SDK.</summary>
public sealed class KelvoLifeCycle : Node
{
    /// <summary>The first one created; any later one removes itself.</summary>
    public static KelvoLifeCycle? Instance => App.Current.Find<KelvoLifeCycle>();

    protected override void OnCreated()
    {
        // A duplicate stops here without subscribing; otherwise each event would reach the SDK
        // twice.
        if (!this.PersistAsSingleton())
            return;

        App.Current.DeepLinkActivated += OnDeepLinkActivated;
        App.Current.PauseChanged += OnPauseChanged;
        App.Log.Received += OnLogReceived;
        App.Scenes.Loaded += OnSceneLoaded;
    }

    protected override void OnUpdate(float deltaTime) => KelvoSDK.Instance.Update();

    protected override void OnDestroyed()
    {
        // A duplicate that is being destroyed never subscribed. The handlers are static, so
        // without this check its removal would detach those of the surviving node.
        if (Instance != this)
            return;

        App.Current.DeepLinkActivated -= OnDeepLinkActivated;
        App.Current.PauseChanged -= OnPauseChanged;
        App.Log.Received -= OnLogReceived;
        App.Scenes.Loaded -= OnSceneLoaded;
    }

    private static void OnDeepLinkActivated(string url) => KelvoSDK.Instance.DeepLinkActivated(url);

    private static void OnPauseChanged(bool isPaused) => KelvoSDK.Instance.OnApplicationPause(isPaused);

    private static void OnLogReceived(LogEntry entry) => KelvoSDK.LogMessageReceived(entry.Message, entry.StackTrace, entry.Type);

    private static void OnSceneLoaded(string sceneName) => KelvoSDK.Instance.SceneLoaded(sceneName);
}
