using static Rodovazud.UI.ElementsFactory;

namespace Rodovazud.UI;

/// <summary>Leads to the results of the last league.</summary>
public static class ViewLeagueResultsPopupView
{
    public static void Setup(PopupView popup, ViewLeagueResultsPopupViewModel viewModel) => popup.AddElements(
        new LeagueIllustrationCloseElementView(viewModel.LeagueIcon, popup.ThenClose(viewModel.OnCloseClicked)), Space(8),
        Title("view_league_results.title"), Space(8),
        Text("view_league_results.promoted_or_relegated"), Space(16),
        SecondaryButton("view_league_results.show_results", popup.ThenClose(viewModel.OnViewLeagueClicked)));
}
