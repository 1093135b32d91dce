/*
 * Stacks a menu item, a toggle and the version under a title with a close control.
 */
using static Rodovazud.UI.ElementsFactory;

namespace Rodovazud.UI;

/// <summary>The way to the statistics, the left-hand switch and the version.</summary>
public static class SettingsPopupView
{
    public static void Setup(PopupView popup, SettingsPopupViewModel viewModel)
    {
        popup.SetMargins(16, 16, 22, 24);
        // The statistics item does not close this popup, which is only minimised under the new one
        // and comes back when that closes.
        popup.AddElements(
            InstantiateTitleClose("settings.title", popup.Close), InstantiateEmpty(16),
            InstantiateMenuItem("statistics.title", viewModel.OnStatisticsMenuItemClick),
            InstantiateSeparator(), InstantiateEmpty(8),
            InstantiateToggle("settings.left_hand_mode", viewModel.IsLeftHanded, viewModel.OnLeftHandToggled), InstantiateEmpty(16),
            InstantiateVersion("settings.version"));
    }
}
