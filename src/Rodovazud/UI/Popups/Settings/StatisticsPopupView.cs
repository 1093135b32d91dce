using static Rodovazud.UI.ElementsFactory;

namespace Rodovazud.UI;

/// <summary>Lists the player's record.</summary>
public static class StatisticsPopupView
{
    public static void Setup(PopupView popup, StatisticsPopupViewModel viewModel)
    {
        var rows = viewModel.MakeTraits().Select(row => new StatElementView(row));
        popup.SetMargins(16, 16, 16, 16);
        popup.AddElements(
            TitleBack("statistics.title", popup.Close), Space(16),
            new ScrollContainerElementView(new Column(), margin: 20, [.. rows, Space(16)]), Space(16));
    }
}
