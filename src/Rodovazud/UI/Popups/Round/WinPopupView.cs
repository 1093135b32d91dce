/*
 * Shows the round's figures under a title. The one button runs the view model's sequel first, so a
 * popup opened by it is already stacked when this one closes.
 */
using static Rodovazud.UI.ElementsFactory;

namespace Rodovazud.UI;

/// <summary>Congratulates on a won standard round.</summary>
public static class WinPopupView
{
    public static void Setup(PopupView popup, WinPopupViewModel viewModel) => popup.AddElements(
        InstantiateTitle("congratulations.title"), InstantiateEmpty(16),
        InstantiateRoundStats(viewModel.Stats), InstantiateEmpty(16),
        InstantiateButton("button.okay", popup.ThenClose(viewModel.OnButtonClicked)));
}
