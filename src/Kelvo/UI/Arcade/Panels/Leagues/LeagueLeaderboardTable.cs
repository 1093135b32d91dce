namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The rows of a group. A group is never empty, so it shows a spinner until they have arrived.</summary>
public sealed class LeagueLeaderboardTable : Column, IView<IObservable<IReadOnlyList<LeagueLeaderboardPlayerCellController>>>
{
    public void Setup(IObservable<IReadOnlyList<LeagueLeaderboardPlayerCellController>> rows)
    {
        Add(new Column(gap: 6)).BindCells(rows, () => new LeagueLeaderboardPlayerCell());
        Add(new Spinner { Margin = 24 }).BindActive(rows.Map(list => list.Count == 0));
    }
}
