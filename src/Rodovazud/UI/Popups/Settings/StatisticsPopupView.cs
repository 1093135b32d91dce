/*
 * Turns each figure into a row and scrolls them under a fixed title. The figures are read once, as
 * the popup opens.
 */
using static Rodovazud.UI.ElementsFactory;

namespace Rodovazud.UI;

/// <summary>Lists the player's record.</summary>
public static class StatisticsPopupView
{
    public static void Setup(PopupView popup, StatisticsPopupViewModel viewModel)
    {
        var rows = viewModel.MakeTraits().Select(InstantiateStat);
        popup.SetMargins(16, 16, 16, 16);
        popup.AddElements(
            InstantiateTitleBack("statistics.title", popup.Close), InstantiateEmpty(16),
            InstantiateScrollContainer(margin: 20, [.. rows, InstantiateEmpty(16)]), InstantiateEmpty(16));
    }
}
