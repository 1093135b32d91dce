using static Rodovazud.UI.ElementsFactory;

namespace Rodovazud.UI;

/// <summary>Shows the result of a duel round that was played to the end.</summary>
public static class DuelWinPopupView
{
    public static void Setup(PopupView popup, DuelWinPopupViewModel viewModel) => popup.AddElements(
        Title("duel_win.title"), Space(16),
        new RoundStatsElement(viewModel.Stats), Space(16),
        PrimaryButton("duel_win.okay", popup.ThenClose(viewModel.OnButtonClicked)));
}
