/*
 * Shows the duel's score so far and two choices: the left button only closes the popup, while the
 * right one also runs OnFinishClicked, which finishes the duel.
 */
using static Rodovazud.UI.ElementsFactory;

namespace Rodovazud.UI;

/// <summary>Asks before a duel round is handed in early.</summary>
public static class FinishDuelPopupView
{
    public static void Setup(PopupView popup, FinishDuelPopupViewModel viewModel) => popup.AddElements(
        InstantiateTitle("finish_duel.title"), InstantiateEmpty(16),
        InstantiateRoundStats(viewModel.Stats), InstantiateEmpty(16),
        InstantiateDoubleButton("finish_duel.cancel", popup.Close, "finish_duel.finish", popup.ThenClose(viewModel.OnFinishClicked)));
}
