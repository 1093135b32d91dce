using static Rodovazud.UI.ElementsFactory;

namespace Rodovazud.UI;

/// <summary>Shows the result of a duel round that was played to the end.</summary>
public static class DuelWinPopupView
{
    public static void Setup(PopupView popup, DuelWinPopupViewModel viewModel) => popup.AddElements(
        InstantiateTitle("duel_win.title"), InstantiateEmpty(16),
        InstantiateRoundStats(viewModel.Stats), InstantiateEmpty(16),
        InstantiateButton("duel_win.okay", popup.ThenClose(viewModel.OnButtonClicked)));
}
