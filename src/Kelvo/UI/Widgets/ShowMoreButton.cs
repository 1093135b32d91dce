namespace Zarvo.Kelvo.UI;

/// <summary>The button under a list that fetches its next page, and is disabled once there is none.</summary>
public sealed class ShowMoreButton : ArcadeStandardButton
{
    public ShowMoreButton(IObservable<bool> hasMore, Action showMore) : base(KelvoStrings.Get("list.show_more"), ButtonType.Secondary)
    {
        this.Bind(hasMore, SetEnabled);
        Clicked += showMore;
    }
}
