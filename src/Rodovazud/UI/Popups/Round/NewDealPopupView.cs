using static Rodovazud.UI.ElementsFactory;

namespace Rodovazud.UI;

/// <summary>Asks before a round is given up.</summary>
public static class NewDealPopupView
{
    public static void Setup(PopupView popup, NewDealPopupViewModel viewModel) => popup.AddElements(
        Title("new_game.title"), Space(8),
        Text("new_game.description"), Space(16),
        new RoundStatsElement(viewModel.Stats), Space(16),
        DoubleButton("button.no", popup.Close, "button.yes", popup.ThenClose(viewModel.OnStartNewDealClicked)));
}
