namespace Zarvo.Kelvo.UI;

/// <summary>The page that a tab shows.</summary>
public abstract class TabPageControllerBase : ControllerBase
{
    public enum PageType
    {
        Daily,
        Bodies,
        Screens,
        Themes,
        Account,
    }

    public abstract PageType Type { get; }

    /// <summary>The page's name in screen-view analytics.</summary>
    public abstract string PageName { get; }

    public abstract IObservable<bool> ShowTab { get; }

    /// <summary>Whether the tab carries a notification mark.</summary>
    public abstract IObservable<bool> ShowIndicator { get; }

    public abstract void SetActive(bool isActive);
}
