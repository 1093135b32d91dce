/*
 * Puts the league grid above the congratulations and the round's stats, and its one button closes
 * the popup and continues to the next attempt.
 */
using static Rodovazud.UI.ElementsFactory;

namespace Rodovazud.UI;

/// <summary>Congratulates on a won attempt.</summary>
public static class AttemptCompletedPopupView
{
    public static void Setup(PopupView popup, AttemptCompletedPopupViewModel viewModel) => popup.AddElements(
        InstantiateGrid(viewModel.Grid), InstantiateEmpty(16),
        InstantiateTitle("congratulations.title"), InstantiateEmpty(16),
        InstantiateRoundStats(viewModel.Stats), InstantiateEmpty(16),
        InstantiateButton("button.okay", popup.ThenClose(viewModel.OnButtonClicked)));
}
