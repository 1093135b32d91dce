using static Rodovazud.UI.ElementsFactory;

namespace Rodovazud.UI;

/// <summary>Counts down to the league's next period.</summary>
public static class WaitForNextRoundPopupView
{
    public static void Setup(PopupView popup, WaitForNextRoundPopupViewModel viewModel) => popup.AddElements(
        new GridCloseElementView(viewModel.Grid, new Action(popup.Close) + viewModel.OnCloseClicked), Space(16),
        Title("wait_for_next_round.title"), Space(8),
        Text("wait_for_next_round.please_wait"), Space(16),
        new CountdownElementView(viewModel.Deadline), Space(16),
        SecondaryButton("wait_for_next_round.view_league", viewModel.OnViewLeagueClicked));
}
