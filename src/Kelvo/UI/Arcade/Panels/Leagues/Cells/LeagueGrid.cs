/*
 * Draws a day's attempts as a small grid, one row per period. The marks are created once and
 * reused: SetData and SetDefaults only repaint them through Paint, which sets size, corner and
 * colour.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The day's nine attempts as marks: a green block for each score, a dot for the rest.</summary>
public sealed class LeagueGrid : Grid
{
    private readonly float _slotSize;
    private readonly Node[] _marks = [.. Enumerable.Range(0, LeagueRules.AttemptsPerDay).Select(_ => new Node { TakesHits = false })];

    public LeagueGrid(float slotSize) : base(LeagueRules.AttemptsPerPeriod, gap: slotSize / 4)
    {
        _slotSize = slotSize;
        // There is one gap fewer than columns. With a slot size of 8 the gap is 2, so three
        // columns take 3 * (8 + 2) - 2 = 28.
        Width = Columns * (slotSize + Gap) - Gap;
        // Each mark sits in a slot of fixed height, so the grid keeps its shape when a mark
        // shrinks to a dot.
        Children = [.. _marks.Select(mark => new Node { Height = slotSize, Children = [mark] })];
        SetDefaults();
    }

    public void SetData(IReadOnlyList<DailyGroupAttempt.AttemptState>? states)
    {
        // A null list compares as unequal too, so missing or incomplete data resets all marks
        // instead of painting only some.
        if (states?.Count != _marks.Length)
        {
            SetDefaults();
            return;
        }

        foreach (var (mark, state) in _marks.Zip(states))
            Paint(mark, state);
    }

    public void SetDefaults() => Array.ForEach(_marks, mark => Paint(mark, DailyGroupAttempt.AttemptState.BlockedByTime));

    private void Paint(Node mark, DailyGroupAttempt.AttemptState state)
    {
        var isBlock = state == DailyGroupAttempt.AttemptState.ScorePosted;
        mark.Width = mark.Height = isBlock ? _slotSize : _slotSize / 2;
        // For a slot size of 8 the radius is 2: a full block of 8 gets rounded corners, while a
        // dot of 4 becomes a circle.
        mark.CornerRadius = _slotSize / 4;
        mark.Background = state switch
        {
            DailyGroupAttempt.AttemptState.ScorePosted => KelvoSwatch.BrandGreen,
            DailyGroupAttempt.AttemptState.Missed => KelvoSwatch.BrandPink,
            DailyGroupAttempt.AttemptState.Available => KelvoSwatch.GreyWhite,
            _ => KelvoSwatch.Grey60,
        };
    }
}
