/*
 * Fills the card with a grid, texts, a countdown to the deadline and two buttons. The league
 * button only runs its action, so the popup stays open, while the okay button runs its own and
 * then closes it.
 */
using static Rodovazud.UI.ElementsFactory;

namespace Rodovazud.UI;

/// <summary>Counts down to the league's results.</summary>
public static class LeagueCompletePopupView
{
    public static void Setup(PopupView popup, LeagueCompletePopupViewModel viewModel) => popup.AddElements(
        InstantiateGrid(viewModel.Grid), InstantiateEmpty(16),
        InstantiateTitle("league_complete.title"), InstantiateEmpty(8),
        InstantiateText("league_complete.please_wait"), InstantiateEmpty(8),
        InstantiateCountdown(viewModel.Deadline), InstantiateEmpty(16),
        InstantiateButton("league_complete.view_league", viewModel.OnViewLeagueClicked, ButtonStyle.Secondary), InstantiateEmpty(16),
        InstantiateButton("league_complete.okay", popup.ThenClose(viewModel.OnOkClicked)));
}
