/*
 * Stacks an illustration with a close control, a title, a text and one button. Both ways out run
 * their action and then close the popup, the league button too, because its action also sees to a
 * standard round.
 */
using static Rodovazud.UI.ElementsFactory;

namespace Rodovazud.UI;

/// <summary>Leads to the results of the last league.</summary>
public static class ViewLeagueResultsPopupView
{
    public static void Setup(PopupView popup, ViewLeagueResultsPopupViewModel viewModel) => popup.AddElements(
        InstantiateLeagueIllustrationClose(viewModel.LeagueIcon, popup.ThenClose(viewModel.OnCloseClicked)), InstantiateEmpty(8),
        InstantiateTitle("view_league_results.title"), InstantiateEmpty(8),
        InstantiateText("view_league_results.promoted_or_relegated"), InstantiateEmpty(16),
        InstantiateButton("view_league_results.show_results", popup.ThenClose(viewModel.OnViewLeagueClicked), ButtonStyle.Secondary));
}
