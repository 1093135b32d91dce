using static Rodovazud.UI.ElementsFactory;

namespace Rodovazud.UI;

/// <summary>Congratulates on a won attempt.</summary>
public static class AttemptCompletedPopupView
{
    public static void Setup(PopupView popup, AttemptCompletedPopupViewModel viewModel) => popup.AddElements(
        new GridElementView(viewModel.Grid), Space(16),
        Title("congratulations.title"), Space(16),
        new RoundStatsElement(viewModel.Stats), Space(16),
        PrimaryButton("button.okay", popup.ThenClose(viewModel.OnButtonClicked)));
}
