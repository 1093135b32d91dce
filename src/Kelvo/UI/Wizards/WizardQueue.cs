/*
 * Holds the page controllers of one wizard in order and opens them one at a time through the page
 * factory. Leaving a page only records a direction and starts closing that page; the page then
 * calls PageHasClosed, which moves the index and opens the neighbour. Stepping past either end
 * emits the close trigger. The queue does not close anything itself: its owner listens to the
 * triggers, runs the closing animation and then calls Cleanup, which must come before the next set
 * of pages.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The pages of the open wizard, and the way through them.</summary>
public sealed class WizardQueue
{
    private readonly PublishSubject<VoidObject> _closeWizardTrigger = new();
    private readonly PublishSubject<VoidObject> _cancelWizardTrigger = new();
    private readonly List<WizardPageControllerBase> _pageControllers = [];
    /// <summary>
    /// Set when a page is told to leave and read when it has closed, as the index moves only then.
    /// </summary>
    private Direction _currentDirection;
    private int _currentIndex;

    private enum Direction
    {
        Next,
        Previous,
    }

    public WizardPageControllerBase? CurrentPageController { get; private set; }

    public IWizardPageFactory? WizardPageFactory { get; set; }

    /// <summary>
    /// Lets the owner keep a spinner background from preloading instead of adding a second one when
    /// the pages arrive.
    /// </summary>
    public bool HasBackground { get; private set; }

    public IObservable<VoidObject> CloseWizardTrigger => _closeWizardTrigger;

    public IObservable<VoidObject> CancelWizardTrigger => _cancelWizardTrigger;

    public int PagableCount => _pageControllers.Count(page => page.IsPagable);

    /// <summary>
    /// Counts only pages that have a dot. With one page without a dot followed by two with, the
    /// last page gets 1; a page without a dot gets -1.
    /// </summary>
    public int PageIndex(WizardPageControllerBase page) => _pageControllers.FindAll(other => other.IsPagable).IndexOf(page);

    public void SetupSpinnerBackground(WizardSpinnerBackgroundController background)
    {
        WizardPageFactory?.OpenWizardSpinnerBackground(background);
        HasBackground = true;
    }

    public void SetupBackground(WizardBackgroundController background)
    {
        WizardPageFactory?.OpenWizardBackground(background);
        HasBackground = true;
    }

    /// <summary>
    /// Pages are appended, so the list has to be empty beforehand. With no pages at all, index 0 is
    /// already out of range and the wizard is asked to close.
    /// </summary>
    public void SetupWizardPages(IEnumerable<WizardPageControllerBase> pages)
    {
        _pageControllers.AddRange(pages);
        _currentDirection = Direction.Next;
        _currentIndex = 0;
        OpenNextPage(0);
    }

    public void NavigateToNextPage(WizardPageControllerBase page) => Leave(page, Direction.Next);

    public void NavigateToPreviousPage(WizardPageControllerBase page) => Leave(page, Direction.Previous);

    public void ForceCloseWizard() => _closeWizardTrigger.Emit();

    /// <summary>Asks whoever opened the wizard to close it.</summary>
    public void CancelWizard() => _cancelWizardTrigger.Emit();

    /// <summary>
    /// Handed to each page controller as its closing callback. Going back from index 0 gives -1 and
    /// going on from index 2 of three pages gives 3; both close the wizard.
    /// </summary>
    public void PageHasClosed()
    {
        _currentIndex += _currentDirection == Direction.Next ? 1 : -1;
        try
        {
            OpenNextPage(_currentIndex);
        }
        catch
        {
            // A wizard without a page would cover the game for good.
            ForceCloseWizard();
            throw;
        }
    }

    public void OpenNextPage(int pageIndex)
    {
        if (pageIndex < 0 || pageIndex >= _pageControllers.Count)
        {
            ForceCloseWizard();
            return;
        }
        CurrentPageController = _pageControllers[pageIndex];
        switch (CurrentPageController)
        {
            case LeaguePageControllerBase page:
                WizardPageFactory?.OpenLeaguePage(page);
                break;
            case VettoPageControllerBase page:
                WizardPageFactory?.OpenVettoPage(page);
                break;
            case AvatarPageControllerBase page:
                WizardPageFactory?.OpenAvatarPage(page);
                break;
            case BettingPageControllerBase page:
                WizardPageFactory?.OpenBettingPage(page);
                break;
            default:
                TLog.Error("Invalid wizard page type");
                return;
        }
        CurrentPageController.AnimatePageIn();
    }

    /// <summary>
    /// Views go first, then the controllers they are bound to. Until now pages already left stay in
    /// the list, which is what lets the player go back to them.
    /// </summary>
    public void Cleanup()
    {
        WizardPageFactory?.ClearPages();
        _pageControllers.ForEach(page => page.Dispose());
        _pageControllers.Clear();
        HasBackground = false;
    }

    private void Leave(WizardPageControllerBase page, Direction direction)
    {
        // Stored before the page is destroyed, because PageHasClosed reads it.
        _currentDirection = direction;
        page.DestroyPage(immediate: false);
    }
}
