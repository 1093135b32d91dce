namespace Zarvo.Kelvo.UI;

/// <summary>A row of tabs of which one is active.</summary>
public sealed class TabBarController : ControllerBase
{
    private readonly List<TabController> _tabs;
    private readonly Variable<(int Index, TabData? Data, bool Animate)> _activeData = new((0, null, false));
    private readonly Variable<TabController?> _activeTabController = new(null);

    public TabBarController(IEnumerable<TabController> tabControllers)
    {
        _tabs = [.. tabControllers];
        foreach (var tab in _tabs)
            Observe(tab.TabTrigger, data => SetActiveTab(data, animate: true));
    }

    public IObservable<IReadOnlyList<TabController>> TabControllers => Observable.Just(_tabs);

    public IReadableData<(int Index, TabData? Data, bool Animate)> ActiveData => _activeData;

    public IReadableData<TabController?> ActiveTabController => _activeTabController;

    public string ActivePageName => _activeTabController.Value?.PageName ?? "";

    public void SetActiveTab(TabData data, bool animate)
    {
        var index = _tabs.FindIndex(tab => tab.Data.TabType == data.TabType);
        if (index >= 0)
            _activeTabController.Value = _tabs[index];
        foreach (var tab in _tabs)
            tab.SetActive(tab.Data.TabType == data.TabType, animate);
        if (index >= 0)
            _activeData.Value = (index, data, animate);
    }

    public void RefreshActiveTab()
    {
        if (_activeData.Value.Data is { } data)
            SetActiveTab(data, animate: false);
    }
}
