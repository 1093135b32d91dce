namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>One cell of a reel: where it is, what it shows, and its badges.</summary>
public sealed class SlotReelItemController(SlotReelConstructionData constructionData, int itemOffset)
{
    private readonly Variable<float> _position = new(constructionData.Pitch * itemOffset);
    private readonly Variable<AvatarItemMetadata?> _item = new(null);
    private readonly Variable<bool> _showBadges = new(false);

    public IReadableData<float> VerticalAnchorPosition => _position;

    public IReadableData<AvatarItemMetadata?> CurrentMetadata => _item;

    public IObservable<bool> HasRarityBadge => _showBadges;

    public IObservable<Color> RarityColor => _item.Map(item => AvatarUtility.RarityColor(item?.Rarity));

    public IObservable<bool> HasNewBadge => _showBadges.CombineLatest(_item).Map(state => state is (true, { IsNew: true }));

    public void EnableBadges(bool enable) => _showBadges.Value = enable;

    /// <summary>Shows another item, without badges. Null keeps the present one.</summary>
    public void RefreshCurrentMetadata(AvatarItemMetadata? item)
    {
        EnableBadges(false);
        if (item is not null)
            _item.Value = item;
    }

    /// <summary>Moves the cell down, and tells whether it went round to the top.</summary>
    public bool UpdatePosition(float yMoveDistance)
    {
        var y = _position.Value - yMoveDistance;
        var wraps = y < constructionData.ResetDistance;
        _position.Value = wraps ? y - constructionData.ResetDistance + constructionData.Pitch * constructionData.ItemsAboveCount : y;
        return wraps;
    }
}
