using static Rodovazud.UI.ElementsFactory;

namespace Rodovazud.UI;

/// <summary>Says that the duel's time has run out.</summary>
public static class ForceStopDuelAttemptPopupView
{
    public static void Setup(PopupView popup, ForceStopDuelAttemptPopupViewModel viewModel) => popup.AddElements(
        Title("force_finish_duel.title"), Space(8),
        Text("force_finish_duel.description"), Space(16),
        new RoundStatsElement(viewModel.Stats), Space(16),
        PrimaryButton("force_finish_duel.okay", popup.ThenClose(viewModel.OnOkClicked)));
}
