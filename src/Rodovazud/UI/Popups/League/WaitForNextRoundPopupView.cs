/*
 * Stacks a grid with a close control, a title, a text, a countdown and a league button that leaves
 * the popup open.
 */
using static Rodovazud.UI.ElementsFactory;

namespace Rodovazud.UI;

/// <summary>Counts down to the league's next period.</summary>
public static class WaitForNextRoundPopupView
{
    /// <summary>
    /// The combined delegate runs in order: the popup closes first and the action follows, the
    /// reverse of ThenClose.
    /// </summary>
    public static void Setup(PopupView popup, WaitForNextRoundPopupViewModel viewModel) => popup.AddElements(
        InstantiateGridClose(viewModel.Grid, new Action(popup.Close) + viewModel.OnCloseClicked), InstantiateEmpty(16),
        InstantiateTitle("wait_for_next_round.title"), InstantiateEmpty(8),
        InstantiateText("wait_for_next_round.please_wait"), InstantiateEmpty(16),
        InstantiateCountdown(viewModel.Deadline), InstantiateEmpty(16),
        InstantiateButton("wait_for_next_round.view_league", viewModel.OnViewLeagueClicked, ButtonStyle.Secondary));
}
