/*
 * Stacks a title, an explanation, the duel's stats and a single button, which has no cancel beside
 * it because the only way on offer is to finish the duel.
 */
using static Rodovazud.UI.ElementsFactory;

namespace Rodovazud.UI;

/// <summary>Says that the duel's time has run out.</summary>
public static class ForceStopDuelAttemptPopupView
{
    public static void Setup(PopupView popup, ForceStopDuelAttemptPopupViewModel viewModel) => popup.AddElements(
        InstantiateTitle("force_finish_duel.title"), InstantiateEmpty(8),
        InstantiateText("force_finish_duel.description"), InstantiateEmpty(16),
        InstantiateRoundStats(viewModel.Stats), InstantiateEmpty(16),
        InstantiateButton("force_finish_duel.okay", popup.ThenClose(viewModel.OnOkClicked)));
}
