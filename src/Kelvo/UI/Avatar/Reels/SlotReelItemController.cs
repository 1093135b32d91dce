/*
 * Holds one cell's height, item and badge state, which the view follows through observables. The
 * reel moves it with UpdatePosition and, when that reports a wrap, calls RefreshData for a new
 * item. As the reel stops, RefreshWinningData puts the won item in, and EnableBadges reveals its
 * badges later. Both refreshes clear the old badges first and end in the subclass's Show.
 */
namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>One cell of a reel: where it is, what it shows, and its badges.</summary>
/// <param name="catalogue">What the cell shows in passing.</param>
public abstract class SlotReelItemController(
    SlotReelConstructionData constructionData, int itemOffset, IReadOnlyList<AvatarItemMetadata>? catalogue)
{
    private const int RareItemDraws = 50;

    /// <summary>
    /// With the default pitch of 96, offset -2 starts at -192 and offset 3 at 288.
    /// </summary>
    private readonly Variable<float> _position = new(constructionData.Pitch * itemOffset);
    private readonly Variable<AvatarItemMetadata?> _wonItem = new(null);
    private readonly Variable<bool> _showBadges = new(false);

    public AvatarItemMetadata? CurrentMetadata { get; private set; }

    public IReadableData<float> VerticalAnchorPosition => _position;

    public IObservable<bool> ShowBadges => _showBadges;

    /// <summary>
    /// Needs both the switch and a won item, so a cell that shows a passing item has no badge even
    /// if enabled.
    /// </summary>
    public IObservable<bool> HasRarityBadge => ShowBadges.CombineLatest(_wonItem).Map(state => state is (true, not null));

    public IObservable<bool> HasNewBadge => ShowBadges.CombineLatest(_wonItem).Map(state => state is (true, { IsNew: true }));

    public IObservable<Color> RarityColor => _wonItem.Map(item => AvatarUtility.RarityColor(item?.Rarity));

    public void EnableBadges(bool enable) => _showBadges.Value = enable;

    /// <summary>Shows a random item. Without a catalogue the present one stays.</summary>
    public void RefreshData(bool preferRare = false)
    {
        ResetBadges();
        if (catalogue is not { Count: > 0 })
            return;
        // The draws can repeat items, so all 50 may miss a rare one that exists; null then falls
        // back to any item.
        var rare = preferRare ? RandomItemMatchingCriteria(catalogue, IsRare, RareItemDraws) : null;
        RefreshCurrentMetadata(rare ?? RandomItem(catalogue));

        static bool IsRare(AvatarItemMetadata item) => item.Rarity == AvatarUtility.RarityType.Rare;
    }

    /// <summary>Shows the won item. Its badges wait for <see cref="EnableBadges"/>.</summary>
    public void RefreshWinningData(SpinInventoryMetadata result)
    {
        ResetBadges();
        // Must follow ResetBadges, which sets the won item to null.
        RefreshCurrentMetadata(_wonItem.Value = WonItemOf(result));
    }

    /// <summary>Moves the cell down, and tells whether it went round to the top.</summary>
    public bool UpdatePosition(float yMoveDistance)
    {
        var y = _position.Value - yMoveDistance;
        var wraps = y < constructionData.ResetDistance;
        // Keeps the overshoot so that the cells stay evenly spaced. By default the limit is -288
        // and the top 288, so -300 becomes 276, a rise of 576 or six pitches, one for each cell. A
        // call wraps once at most.
        _position.Value = wraps ? y - constructionData.ResetDistance + constructionData.Pitch * constructionData.ItemsAboveCount : y;
        return wraps;
    }

    protected abstract AvatarItemMetadata WonItemOf(SpinInventoryMetadata result);

    protected abstract void Show(AvatarItemMetadata item);

    private static T RandomItem<T>(IReadOnlyList<T> items) => App.Random.Pick(items);

    /// <summary>
    /// Evaluated lazily, so drawing stops at the first match.
    /// </summary>
    private static T? RandomItemMatchingCriteria<T>(IReadOnlyList<T> items, Func<T, bool> criteria, int attempts) =>
        Enumerable.Range(0, attempts).Select(_ => RandomItem(items)).FirstOrDefault(criteria);

    private void ResetBadges() => (_showBadges.Value, _wonItem.Value) = (false, null);

    private void RefreshCurrentMetadata(AvatarItemMetadata item) => Show(CurrentMetadata = item);
}
