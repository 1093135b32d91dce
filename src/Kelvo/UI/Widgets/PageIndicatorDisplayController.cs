namespace Zarvo.Kelvo.UI;

/// <summary>The dots that show which page of a wizard is open.</summary>
public sealed class PageIndicatorDisplayController
{
    private readonly Variable<int> _pageCount = new(0);
    private readonly Variable<int> _currentIndex = new(0);

    public IReadableData<int> PageCount => _pageCount;

    public IReadableData<int> CurrentIndex => _currentIndex;

    public void RefreshIndexes(int pageCount, int currentIndex)
    {
        _pageCount.Value = pageCount;
        _currentIndex.Value = currentIndex;
    }
}
