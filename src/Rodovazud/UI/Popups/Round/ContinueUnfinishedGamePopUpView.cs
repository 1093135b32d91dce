/*
 * Stacks a title, a text and two buttons. The card has no close control, so the player has to
 * choose: no deals a new round, yes resumes the saved one, and either then closes the popup.
 */
using static Rodovazud.UI.ElementsFactory;

namespace Rodovazud.UI;

/// <summary>Offers the round that was left unfinished.</summary>
public static class ContinueUnfinishedGamePopUpView
{
    public static void Setup(PopupView popup, ContinueUnfinishedGamePopUpViewModel viewModel)
    {
        popup.SetMargins(16, 16, 22, 24);
        popup.AddElements(
            InstantiateTitle("unfinished_game.title"), InstantiateEmpty(16),
            InstantiateText("unfinished_game.description"), InstantiateEmpty(16),
            InstantiateDoubleButton(
                "button.no", popup.ThenClose(viewModel.OnNewDealClicked),
                "button.yes", popup.ThenClose(viewModel.OnContinueUnfinishedGameClicked)));
    }
}
