namespace LiveOpsKit.Models;

/// <summary>Starts the live-ops client with the game's kinds of document.</summary>
public static class Main
{
    public static void Init(LiveOpsKitConfig config) => App.Get<ILiveOpsKit>().Start(
        config, typeof(Main).Assembly.GetExportedTypes().Where(type => type.IsSubclassOf(typeof(LiveOpsDocument)) && !type.IsAbstract));
}
