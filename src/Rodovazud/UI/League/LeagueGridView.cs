/*
 * Draws a square grid of attempt cells. SetData gives each cell its sprite and colour whenever the
 * states change, while OnUpdate touches only the opacity, so blinking and state never overwrite
 * each other.
 */
namespace Rodovazud.UI;

/// <summary>The day's nine attempts as dots and blocks, for a dark ground. The one in play blinks.</summary>
public sealed class LeagueGridView : Grid
{
    private const int Side = LeagueRules.AttemptsPerPeriod;
    private const double ShownPerSecond = 0.8;

    private readonly Image[] _cells;
    private ILeagueGridViewModel? _viewModel;

    public LeagueGridView(float cellSize, float gap) : base(Side, gap)
    {
        _cells = [.. Enumerable.Range(0, Side * Side).Select(_ => Add(new Image { Width = cellSize, Height = cellSize }))];
        // The empty list matches no grid length, so all cells start as available until Setup binds
        // real states.
        SetData([]);
    }

    public void Setup(ILeagueGridViewModel viewModel)
    {
        _viewModel = viewModel;
        this.Bind(viewModel.Grid, SetData);
    }

    protected override void OnUpdate(float deltaTime)
    {
        var phase = App.Clock.Time % 1;
        var hidden = phase < ShownPerSecond ? null : _viewModel?.ActiveAttemptNumber;
        // Asks for a frame at the next switch between shown and hidden. At time 12.3 that is 0.5
        // seconds off, at 12.85 it is 0.15. Without an active attempt nothing blinks and no
        // wake-up is needed.
        if (_viewModel?.ActiveAttemptNumber is not null)
            App.Clock.WakeIn((phase < ShownPerSecond ? ShownPerSecond : 1) - phase);
        // Attempts count from 1 and cells from 0. A null hidden equals no number, so every cell is
        // then opaque.
        for (var index = 0; index < _cells.Length; index++)
            _cells[index].Alpha = index + 1 == hidden ? 0 : 1;
    }

    /// <summary>A grid of another length than ours shows as all available.</summary>
    private void SetData(IReadOnlyList<AttemptState> gridStates)
    {
        foreach (var (index, cell) in _cells.Index())
        {
            var state = gridStates.Count == _cells.Length ? gridStates[index] : AttemptState.Available;
            cell.Sprite = TableArt.Sprite(state == AttemptState.ScorePosted ? "grid_block" : "grid_dot");
            cell.Color = state switch
            {
                AttemptState.ScorePosted => KelvoSwatch.BrandGreen,
                AttemptState.Missed => KelvoSwatch.BrandPink,
                AttemptState.BlockedByTime => KelvoSwatch.Lighten80,
                _ => KelvoSwatch.GreyWhite,
            };
        }
    }
}
