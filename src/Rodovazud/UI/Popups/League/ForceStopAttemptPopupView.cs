/*
 * Explains why the attempt ended, with title and description keys built from the view model's
 * prefix, then shows the stats and a single button under a key common to all reasons.
 */
using static Rodovazud.UI.ElementsFactory;

namespace Rodovazud.UI;

/// <summary>Says that the league's clock has ended the attempt.</summary>
public static class ForceStopAttemptPopupView
{
    public static void Setup(PopupView popup, ForceStopAttemptPopupViewModel viewModel) => popup.AddElements(
        InstantiateTitle(viewModel.TranslationPrefix + ".title"), InstantiateEmpty(8),
        InstantiateText(viewModel.TranslationPrefix + ".description"), InstantiateEmpty(16),
        InstantiateRoundStats(viewModel.Stats), InstantiateEmpty(16),
        InstantiateButton("force_stop_attempt.okay", popup.ThenClose(viewModel.OnOkClicked)));
}
