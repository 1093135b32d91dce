using static Rodovazud.UI.ElementsFactory;

namespace Rodovazud.UI;

/// <summary>Offers the round that was left unfinished.</summary>
public static class ContinueUnfinishedGamePopUpView
{
    public static void Setup(PopupView popup, ContinueUnfinishedGamePopUpViewModel viewModel)
    {
        popup.SetMargins(16, 16, 22, 24);
        popup.AddElements(
            Title("unfinished_game.title"), Space(16),
            Text("unfinished_game.description"), Space(16),
            DoubleButton(
                "button.no", popup.ThenClose(viewModel.OnNewDealClicked),
                "button.yes", popup.ThenClose(viewModel.OnContinueUnfinishedGameClicked)));
    }
}
