/*
 * Turns a page count and a current index into one bool per page, and shows each as a bright or
 * faint dot.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>A row of dots, one for each page.</summary>
public sealed class PageIndicatorDisplay : Row, IView<PageIndicatorDisplayController>
{
    public PageIndicatorDisplay() : base(gap: 8)
    {
        Height = 16;
        ContentHAlign = HAlign.Center;
    }

    /// <summary>
    /// Three pages with index 1 give false, true, false. An index outside the range lights no dot.
    /// </summary>
    public void Setup(PageIndicatorDisplayController controller) => this.BindCells(
        controller.PageCount.CombineLatest(controller.CurrentIndex)
            .Map(pages => Enumerable.Range(0, pages.Item1).Select(i => i == pages.Item2)),
        () => new PageIndicator(),
        (dot, isCurrent) => dot.Alpha = isCurrent ? 1 : 0.2f);
}
