/*
 * Builds a paged, radio-button list of owned items. A subclass calls List from its constructor,
 * which wires two observers: one turns the chosen button into a wear call, the other rebuilds the
 * buttons when the owned items change. The exposed streams all derive from Paging, which pairs the
 * full button list with the count to show.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The owned items of one kind, newest and rarest first and a page at a time. A tap puts one on.</summary>
public abstract class AvatarOwnedSectionController<TRenderer> : ControllerBase
{
    private readonly RadioButtonsController _radioButtons;
    private readonly Variable<int> _moreComponentCount = new(AvatarService.MaxPagedComponents);

    protected AvatarOwnedSectionController(AvatarService avatars)
    {
        _radioButtons = Own(new RadioButtonsController());
        AvatarIsSet = avatars.AvatarIsNull.Not();
    }

    public IObservable<bool> AvatarIsSet { get; }

    /// <summary>
    /// Take accepts a count beyond the end: with a page of 12 and 30 items this gives 12, then 24,
    /// then all 30.
    /// </summary>
    public IObservable<IReadOnlyList<AvatarRadioButtonController<TRenderer>>> ShownControllers =>
        Paging.Map(paging => paging.Item1.Take(paging.Item2).Cast<AvatarRadioButtonController<TRenderer>>().ToList());

    public IObservable<bool> CanShowMore => Paging.Map(paging => paging.Item2 < paging.Item1.Count);

    private IObservable<(IReadOnlyList<IRadioButtonController>, int)> Paging =>
        _radioButtons.RadioButtonControllers.CombineLatest(_moreComponentCount);

    public void MoreButtonTapped() => _moreComponentCount.Value += AvatarService.MaxPagedComponents;

    /// <param name="createButton">Takes an item and whether it is new.</param>
    protected void List<TItem>(
        IObservable<IReadOnlyList<TItem>> owned,
        IReadableData<TItem?> worn,
        Action<TItem> wear,
        Func<TItem, bool, AvatarRadioButtonController<TRenderer>> createButton) where TItem : AvatarItemMetadata
    {
        Observe(_radioButtons.ActiveData, data =>
        {
            // Data of another kind, or an item that is not a TItem, is ignored.
            if (data is AvatarRadioButtonData { Item: TItem chosen })
                wear(chosen);
        });
        Observe(owned, items =>
        {
            // One time serves both the sort and the badges, so an item cannot sort as new and then
            // miss its badge.
            var now = TimeUtility.TimeNow();
            // Tuples compare from left to right and true ranks above false, so a new item of
            // rarity 1 precedes an older one of rarity 5.
            var buttons = items
                .OrderByDescending(item => (item.IsCreatedNew(now), item.RarityValue, item.CreatedAt))
                .Select(item => createButton(item, item.IsCreatedNew(now)))
                .ToList();
            _radioButtons.SetButtonControllers(buttons);
            // The worn item is read here and not observed, so a change to it alone does not run
            // this again.
            if (buttons.Find(button => button.Data.ItemId == worn.Value?.Id) is { } current)
                _radioButtons.SetActiveButton(current.Data, setActive: false);
        });
    }
}
