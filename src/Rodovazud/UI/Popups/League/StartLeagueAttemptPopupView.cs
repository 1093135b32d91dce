/*
 * Builds one of two layouts for the same offer, as the view model's flag decides. Both share the
 * title and the two actions that close the popup.
 */
using static Rodovazud.UI.ElementsFactory;

namespace Rodovazud.UI;

/// <summary>Offers the next attempt: with a way to the league during a standard round, else with a way back to one.</summary>
public static class StartLeagueAttemptPopupView
{
    public static void Setup(PopupView popup, StartLeagueAttemptPopupViewModel viewModel)
    {
        var title = new TitleElementView(GameStrings.Get("start_league_attempt.title", ("attempt", viewModel.AttemptNumber)));
        // Both actions run before the popup closes, whichever layout they end up in.
        var (later, start) = (popup.ThenClose(viewModel.OnLaterOrCloseClicked), popup.ThenClose(viewModel.OnStartClicked));
        if (viewModel.UseLayoutWithViewLeaguesButton)
        {
            // Here the grid's close control stands for "later". The league button does not close
            // the popup, so the offer still waits when the player returns.
            popup.AddElements(
                InstantiateGridClose(viewModel.Grid, later), InstantiateEmpty(16),
                title, InstantiateEmpty(16),
                InstantiateButton("start_league_attempt.view_league", viewModel.OnViewLeagueClicked, ButtonStyle.Secondary),
                InstantiateEmpty(16),
                InstantiateButton("start_league_attempt.start", start));
        }
        else
        {
            popup.AddElements(
                InstantiateGrid(viewModel.Grid), InstantiateEmpty(16),
                title, InstantiateEmpty(16),
                InstantiateDoubleButton("start_league_attempt.later", later, "start_league_attempt.start", start));
        }
    }
}
