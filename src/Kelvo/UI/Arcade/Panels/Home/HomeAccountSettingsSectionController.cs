namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The way from the bottom of Home to the account panel.</summary>
public sealed class HomeAccountSettingsSectionController(ArcadeFactoryStack stack)
{
    public void OpenAccountSettings() => stack.OpenAccountPanel();
}
