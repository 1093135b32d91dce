using static Rodovazud.UI.ElementsFactory;

namespace Rodovazud.UI;

/// <summary>Asks before a duel round is handed in early.</summary>
public static class FinishDuelPopupView
{
    public static void Setup(PopupView popup, FinishDuelPopupViewModel viewModel) => popup.AddElements(
        Title("finish_duel.title"), Space(16),
        new RoundStatsElement(viewModel.Stats), Space(16),
        DoubleButton("finish_duel.cancel", popup.Close, "finish_duel.finish", popup.ThenClose(viewModel.OnFinishClicked)));
}
