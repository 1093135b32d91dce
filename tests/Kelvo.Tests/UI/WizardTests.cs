/*
 * Drives a wizard and its pages by hand and checks the order in which they show and close. Pages
 * append their name to one shared list when they are about to show, and Open adds "closed" to it
 * through the closing trigger. Nothing runs in the background: the tests advance the animations
 * with Update, and Leave updates the page before and after navigating and then the wizard.
 */
namespace Zarvo.Kelvo.Tests;

public sealed class WizardTests
{
    private readonly WizardController _wizard = new();
    private readonly List<string> _events = [];

    [Fact]
    public void Pages_can_be_revisited_and_leaving_the_last_one_closes_the_wizard()
    {
        var (one, two) = (NewPage("one"), NewPage("two"));
        Open(one, two);
        Leave(one, _wizard.WizardQueue.NavigateToNextPage);
        Leave(two, _wizard.WizardQueue.NavigateToPreviousPage);
        // Going back must keep page two alive, since the next step forward shows the same instance
        // again.
        Assert.False(two.IsDisposed);
        Leave(one, _wizard.WizardQueue.NavigateToNextPage);
        Leave(two, _wizard.WizardQueue.NavigateToNextPage);

        Assert.Equal(["one", "two", "one", "two", "closed"], _events);
        Assert.True(one.IsDisposed && two.IsDisposed);
    }

    [Fact]
    public void A_wizard_closed_while_it_opens_leaves_nothing_for_the_next()
    {
        Open(NewPage("stale"));
        // The short step leaves the wizard still opening when CloseWizard arrives; the full step
        // after it lets the closing finish before the next wizard opens.
        _wizard.WizardAnimation.Update(0.1f);
        _wizard.CloseWizard();
        _wizard.WizardAnimation.Update(1);
        _wizard.OpenWizard([NewPage("fresh")]);

        Assert.Equal(["stale", "closed", "fresh"], _events);
        Assert.Equal(1, _wizard.WizardQueue.PagableCount);
    }

    [Fact]
    public void An_open_wizard_is_not_disturbed_by_another_ones_preload_or_pages()
    {
        var (open, dropped) = (NewPage("open"), NewPage("dropped"));
        Open(open);
        _wizard.BeginPreload();
        _wizard.CancelPreload();
        _wizard.OpenWizard([dropped]);
        _wizard.WizardQueue.CancelWizard();

        // A list with only "open" shows that the cancelled preload, the second OpenWizard and
        // CancelWizard neither showed a page nor closed the wizard.
        Assert.Equal(["open"], _events);
        Assert.True(_wizard.IsOpen && dropped.IsDisposed && !open.IsDisposed);
    }

    [Fact]
    public void A_page_and_its_wizard_go_even_when_the_next_page_fails_to_open()
    {
        var (one, broken) = (NewPage("one"), new Page(_wizard.WizardQueue, () => throw new InvalidOperationException("No page")));
        var gone = false;
        one.OnDestroyTrigger.Subscribe(() => gone = true);
        Open(one, broken);

        Assert.Throws<InvalidOperationException>(() => Leave(one, _wizard.WizardQueue.NavigateToNextPage));
        // The exception cuts Leave short, so the wizard's animation is advanced here to let the
        // closing finish.
        _wizard.WizardAnimation.Update(1);

        Assert.True(gone);
        Assert.Equal(["one", "closed"], _events);
        Assert.False(_wizard.IsOpen);
    }

    private Page NewPage(string name) => new(_wizard.WizardQueue, () => _events.Add(name));

    private void Open(params Page[] pages)
    {
        // Subscribes on every call, so tests that open a second wizard call OpenWizard directly
        // and keep a single subscription.
        _wizard.WizardHasClosedTrigger.Subscribe(() => _events.Add("closed"));
        _wizard.OpenWizard(pages);
    }

    private void Leave(Page page, Action<WizardPageControllerBase> navigate)
    {
        page.PageAnimation.Update(1);
        navigate(page);
        page.PageAnimation.Update(1);
        _wizard.WizardAnimation.Update(1);
    }

    private sealed class Page(WizardQueue queue, Action shown) : LeaguePageControllerBase(queue)
    {
        public override bool IsPagable => true;

        public override void PageAboutToShow() => shown();
    }
}
