/*
 * Adds an age, a spinner and a results button to a duel row and binds them to the cell's
 * controller. The status text and the claimable flag together select which of the three trailing
 * parts shows.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A duel in the list, with a spinner while it is open and a button once its result waits.</summary>
public sealed class DuelMatchCell : DuelRow, IView<DuelMatchCellController>
{
    private readonly Label _age = new(TextStyle.Caption) { Muted = true };
    private readonly Spinner _spinner = new(size: 18);
    private readonly ArcadeStandardButton _showResults = new() { Height = 36, Padding = Insets.Symmetric(horizontal: 16) };

    public DuelMatchCell()
    {
        Details.Add(_age);
        Trailing.Insert(0, _spinner);
        Trailing.Add(_showResults);
    }

    public void Setup(DuelMatchCellController controller)
    {
        BindOpponent(controller.Opponent);
        _age.Bind(controller.DurationSinceStart);
        Status.BindColor(controller.StatusColor);
        this.Bind(controller.Prize, ShowPrize);
        this.Bind(controller.Status.CombineLatest(controller.CanShowResults), state => ShowStatus(state.Item1, state.Item2));
        this.BindClick(controller.CellTapped);
        // The button does the same as a tap on the cell.
        _showResults.BindClick(controller.CellTapped);
    }

    /// <summary>
    /// An empty status shows the spinner. Otherwise the text appears once, on the button if results
    /// can be shown and as a plain label if not.
    /// </summary>
    private void ShowStatus(string status, bool canShowResults)
    {
        Status.Text = _showResults.Text = status;
        Status.Active = status != "" && !canShowResults;
        _spinner.Active = status == "";
        _showResults.Active = canShowResults;
    }
}
