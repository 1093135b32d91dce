using static Rodovazud.UI.ElementsFactory;

namespace Rodovazud.UI;

/// <summary>Congratulates on a won standard round.</summary>
public static class WinPopupView
{
    public static void Setup(PopupView popup, WinPopupViewModel viewModel) => popup.AddElements(
        Title("congratulations.title"), Space(16),
        new RoundStatsElement(viewModel.Stats), Space(16),
        PrimaryButton("button.okay", popup.ThenClose(viewModel.OnButtonClicked)));
}
