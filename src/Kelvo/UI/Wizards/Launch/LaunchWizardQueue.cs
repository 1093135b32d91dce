/*
 * Opens launch pages one at a time by index and signals when none is left. SetupWizardPages fills
 * the list and opens index 0; NavigateToNextPage only starts a page's removal, and the next page
 * opens when PageHasClosed is called. LaunchPageFactory has to be set before the setup call, or
 * the first page is animated without the factory having opened it.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The launch wizard's pages, which go one way only.</summary>
public sealed class LaunchWizardQueue
{
    private readonly PublishSubject<VoidObject> _closeWizardTrigger = new();
    private readonly List<LaunchPageControllerBase> _pageControllers = [];
    private int _currentIndex;

    public LaunchPageControllerBase? CurrentPageController { get; private set; }

    public ILaunchPageFactory? LaunchPageFactory { get; set; }

    public IObservable<VoidObject> CloseWizardTrigger => _closeWizardTrigger;

    public int PagableCount => _pageControllers.Count;

    public int PageIndex(LaunchPageControllerBase page) => _pageControllers.IndexOf(page);

    public void SetupWizardPages(IEnumerable<LaunchPageControllerBase> pages)
    {
        _pageControllers.AddRange(pages);
        OpenNextPage(_currentIndex = 0);
    }

    public void OpenNextPage(int pageIndex)
    {
        // An index past the end gives null and closes the wizard, which also covers an empty list.
        if (_pageControllers.ElementAtOrDefault(pageIndex) is not { } page)
        {
            ForceCloseWizard();
            return;
        }
        CurrentPageController = page;
        LaunchPageFactory?.OpenLaunchPage(page);
        page.AnimatePageIn();
    }

    public void NavigateToNextPage(LaunchPageControllerBase page) => page.DestroyPage(immediate: false);

    /// <summary>
    /// Counts up first: with three pages, closing the page at index 2 asks for index 3 and so ends
    /// the wizard.
    /// </summary>
    public void PageHasClosed() => OpenNextPage(++_currentIndex);

    public void ForceCloseWizard() => _closeWizardTrigger.Emit();

    public void Cleanup()
    {
        LaunchPageFactory?.ClearPages();
        _pageControllers.ForEach(page => page.Dispose());
        _pageControllers.Clear();
    }
}
