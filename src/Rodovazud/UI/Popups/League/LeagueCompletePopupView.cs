using static Rodovazud.UI.ElementsFactory;

namespace Rodovazud.UI;

/// <summary>Counts down to the league's results.</summary>
public static class LeagueCompletePopupView
{
    public static void Setup(PopupView popup, LeagueCompletePopupViewModel viewModel) => popup.AddElements(
        new GridElementView(viewModel.Grid), Space(16),
        Title("league_complete.title"), Space(8),
        Text("league_complete.please_wait"), Space(8),
        new CountdownElementView(viewModel.Deadline), Space(16),
        SecondaryButton("league_complete.view_league", viewModel.OnViewLeagueClicked), Space(16),
        PrimaryButton("league_complete.okay", popup.ThenClose(viewModel.OnOkClicked)));
}
