namespace Zarvo.Kelvo.Shop;

/// <summary>Leads from the hub to the game's own store screen, if it has one.</summary>
public sealed class GameStoreService
{
    private IGameStorePlugin? _plugin;

    public void SetGameStorePlugin(IGameStorePlugin? plugin)
    {
        if (plugin is null)
            KelvoAnalytics.ReportUnexpectedState("GameStore plugin null");
        else if (_plugin is not null)
            KelvoAnalytics.ReportUnexpectedState("GameStore plugin already set");
        else
            _plugin = plugin;
    }

    public bool CanOpenStore() => _plugin?.CanOpenStore() ?? false;

    public void OpenStore()
    {
        KelvoAnalytics.Assert(_plugin is not null, "GameStore plugin not set");
        _plugin?.OpenStore();
    }
}
