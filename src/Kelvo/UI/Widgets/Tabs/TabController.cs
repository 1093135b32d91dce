namespace Zarvo.Kelvo.UI;

/// <summary>One tab of a tab bar.</summary>
public sealed class TabController(TabData data)
{
    private readonly PublishSubject<TabData> _tabTrigger = new();
    private readonly Variable<(bool IsActive, bool Animate)> _isActive = new((false, false));

    public TabData Data => data;

    public IObservable<TabData> TabTrigger => _tabTrigger;

    public IObservable<(bool IsActive, bool Animate)> IsActive => _isActive;

    public IObservable<bool> ShowTab => data.PageController.ShowTab;

    public IObservable<bool> ShowIndicator => data.PageController.ShowIndicator;

    public IObservable<IconName> TabIconName => Observable.Just(data.IconName);

    public string PageName => data.PageController.PageName;

    public void TabTapped() => _tabTrigger.Emit(data);

    public void SetActive(bool isActive, bool animate)
    {
        if (_isActive.Value.IsActive == isActive)
            return;
        _isActive.Value = (isActive, animate);
        data.PageController.SetActive(isActive);
    }
}
