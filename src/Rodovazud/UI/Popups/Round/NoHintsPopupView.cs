using static Rodovazud.UI.ElementsFactory;

namespace Rodovazud.UI;

/// <summary>Says that there is no move to hint at.</summary>
public static class NoHintsPopupView
{
    public static void Setup(PopupView popup) => popup.AddElements(
        InstantiateTitle("no_hints.title"), InstantiateEmpty(16),
        InstantiateText("no_hints.description"), InstantiateEmpty(16),
        InstantiateButton("button.continue", popup.Close));
}
