using static Rodovazud.UI.ElementsFactory;

namespace Rodovazud.UI;

/// <summary>Says that there is no move to hint at.</summary>
public static class NoHintsPopupView
{
    public static void Setup(PopupView popup) => popup.AddElements(
        Title("no_hints.title"), Space(16),
        Text("no_hints.description"), Space(16),
        PrimaryButton("button.continue", popup.Close));
}
