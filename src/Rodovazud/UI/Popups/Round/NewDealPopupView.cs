/*
 * Stacks a title, a text, the round's figures and two buttons. No only closes the popup and leaves
 * the round alone; yes runs its action before closing.
 */
using static Rodovazud.UI.ElementsFactory;

namespace Rodovazud.UI;

/// <summary>Asks before a round is given up.</summary>
public static class NewDealPopupView
{
    public static void Setup(PopupView popup, NewDealPopupViewModel viewModel) => popup.AddElements(
        InstantiateTitle("new_game.title"), InstantiateEmpty(8),
        InstantiateText("new_game.description"), InstantiateEmpty(16),
        InstantiateRoundStats(viewModel.Stats), InstantiateEmpty(16),
        InstantiateDoubleButton("button.no", popup.Close, "button.yes", popup.ThenClose(viewModel.OnStartNewDealClicked)));
}
