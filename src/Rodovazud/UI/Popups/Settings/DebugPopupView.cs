/*
 * Makes its elements from literal text rather than string keys. Copying leaves the popup open; the
 * title's control closes it.
 */
using static Rodovazud.UI.ElementsFactory;

namespace Rodovazud.UI;

/// <summary>The developers' menu, which is not translated.</summary>
public static class DebugPopupView
{
    public static void Setup(PopupView popup, DebugPopupViewModel viewModel)
    {
        popup.SetMargins(16, 16, 22, 16);
        popup.AddElements(
            new TitleCloseElementView(new("Debug", popup.Close)), InstantiateEmpty(16),
            new MenuItemElementView(new("Copy Test Case", viewModel.OnCopyTestCaseClick)));
    }
}
