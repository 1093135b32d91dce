/*
 * Runs the base setup first, then writes the localized title and ties the back button's visibility
 * to the controller.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The league panel's title and back button.</summary>
public sealed class LeagueHeaderComponent : HeaderComponent<LeagueHeaderComponentController>
{
    public override void Setup(LeagueHeaderComponentController controller)
    {
        base.Setup(controller);
        Title.Text = KelvoStrings.Get("league_panel.title");
        BackButton.BindActive(controller.ShowBackButton);
    }
}
