using static Rodovazud.UI.ElementsFactory;

namespace Rodovazud.UI;

/// <summary>Says that the league's clock has ended the attempt.</summary>
public static class ForceStopAttemptPopupView
{
    public static void Setup(PopupView popup, ForceStopAttemptPopupViewModel viewModel) => popup.AddElements(
        Title(viewModel.TranslationPrefix + ".title"), Space(8),
        Text(viewModel.TranslationPrefix + ".description"), Space(16),
        new RoundStatsElement(viewModel.Stats), Space(16),
        PrimaryButton("force_stop_attempt.okay", popup.ThenClose(viewModel.OnOkClicked)));
}
