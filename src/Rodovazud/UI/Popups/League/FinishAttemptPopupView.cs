/*
 * Shows the grid and the score so far before the player decides: the left button just closes the
 * popup, the right one also hands the attempt in through OnFinishClicked.
 */
using static Rodovazud.UI.ElementsFactory;

namespace Rodovazud.UI;

/// <summary>Asks before an attempt is handed in early.</summary>
public static class FinishAttemptPopupView
{
    public static void Setup(PopupView popup, FinishAttemptPopupViewModel viewModel) => popup.AddElements(
        InstantiateGrid(viewModel.Grid), InstantiateEmpty(16),
        InstantiateTitle("finish_attempt.title"), InstantiateEmpty(16),
        InstantiateRoundStats(viewModel.Stats), InstantiateEmpty(16),
        InstantiateDoubleButton("finish_attempt.cancel", popup.Close, "finish_attempt.finish", popup.ThenClose(viewModel.OnFinishClicked)));
}
