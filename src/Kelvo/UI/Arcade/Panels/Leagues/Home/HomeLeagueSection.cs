/*
 * Adds both league cards once and shows them by opposite bindings on HasActiveLeague, so a change
 * of state swaps cards without rebuilding them; HasLeagues switches the section as a whole.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>Shows whichever league card applies, or nothing where leagues are off.</summary>
public sealed class HomeLeagueSection : Column, IView<HomeLeagueSectionController>
{
    public void Setup(HomeLeagueSectionController controller)
    {
        this.BindActive(controller.HasLeagues);
        this.Add(new HomeLeagueCardStatic(), controller.HomeLeagueCardStaticController)
            .BindActive(controller.HasActiveLeague.Not());
        this.Add(new HomeLeagueCardActive(), controller.HomeLeagueCardActiveController)
            .BindActive(controller.HasActiveLeague);
    }
}
