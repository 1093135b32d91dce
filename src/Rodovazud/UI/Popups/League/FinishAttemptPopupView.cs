using static Rodovazud.UI.ElementsFactory;

namespace Rodovazud.UI;

/// <summary>Asks before an attempt is handed in early.</summary>
public static class FinishAttemptPopupView
{
    public static void Setup(PopupView popup, FinishAttemptPopupViewModel viewModel) => popup.AddElements(
        new GridElementView(viewModel.Grid), Space(16),
        Title("finish_attempt.title"), Space(16),
        new RoundStatsElement(viewModel.Stats), Space(16),
        DoubleButton("finish_attempt.cancel", popup.Close, "finish_attempt.finish", popup.ThenClose(viewModel.OnFinishClicked)));
}
