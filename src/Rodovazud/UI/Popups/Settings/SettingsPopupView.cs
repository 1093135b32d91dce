using static Rodovazud.UI.ElementsFactory;

namespace Rodovazud.UI;

/// <summary>The way to the statistics, the left-hand switch and the version.</summary>
public static class SettingsPopupView
{
    public static void Setup(PopupView popup, SettingsPopupViewModel viewModel)
    {
        var leftHand = new ToggleTraits(viewModel.IsLeftHanded, GameStrings.Get("toggle.on"), GameStrings.Get("toggle.off"));
        popup.SetMargins(16, 16, 22, 24);
        popup.AddElements(
            TitleClose("settings.title", popup.Close), Space(16),
            new MenuItemElementView(new(GameStrings.Get("statistics.title"), viewModel.OnStatisticsMenuItemClick)),
            new SeparatorElementView(), Space(8),
            new ToggleElementView(new(GameStrings.Get("settings.left_hand_mode"), viewModel.OnLeftHandToggled, leftHand)), Space(16),
            new VersionElementView(GameStrings.Get("settings.version", ("version", App.Version))));
    }
}
