namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>Home's last card, which leads to the account panel.</summary>
public sealed class HomeAccountSettingsSection : Node, IView<HomeAccountSettingsSectionController>
{
    public void Setup(HomeAccountSettingsSectionController controller) =>
        Add(new SettingsGroup { SettingsRow.Link("settings", "home_panel.account_settings", controller.OpenAccountSettings) });
}
