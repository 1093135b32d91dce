/*
 * Pairs each view with its view model and has the given stack open it. The provider is asked
 * inside the callback, so once for each opening.
 */
namespace Rodovazud.UI;

/// <summary>Opens the two popups that belong to no round.</summary>
public static class PopupFactory
{
    public static PopupView InstantiateSettingsPopup(PopupStackView parent, ViewModelProvider provider) =>
        parent.InstantiatePopup(popup => SettingsPopupView.Setup(popup, provider.CreateSettingsPopupViewModel()));

    public static PopupView InstantiateStatisticsPopup(PopupStackView parent, ViewModelProvider provider) =>
        parent.InstantiatePopup(popup => StatisticsPopupView.Setup(popup, provider.CreateStatisticsPopupViewModel()));
}
