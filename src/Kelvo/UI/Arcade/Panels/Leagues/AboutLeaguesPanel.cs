/*
 * Fills the panel from top to bottom with the current league's name, a line about the top league,
 * a card of all leagues and a tutorial button. Everything is bound to the controller's streams, so
 * texts and table follow league changes while the panel is open.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The table of leagues, and the way back into the tutorial.</summary>
public sealed class AboutLeaguesPanel : PanelBehaviour<AboutLeaguesPanelController>
{
    protected override void ConstructInterface(AboutLeaguesPanelController controller)
    {
        Contents.Add(new Label(TextStyle.Title) { Align = TextAlign.Center, Margin = new Insets(Top: 8) })
            .Bind(Naming(controller.LeagueTitle, "about_leagues_panel.you_are_in_league"));

        // Despite its variable name, this label holds the sentence about reaching the top league,
        // and it shows only in games with avatars.
        var freeSpin = Contents.Add(new Label { Align = TextAlign.Center, Fit = TextFit.Balance, Muted = true });
        freeSpin.Bind(Naming(controller.TopLeagueTitle, "about_leagues_panel.reach_top_league"));
        freeSpin.BindActive(controller.HasAvatars);

        Contents.Add(new CardBox(gap: 4) { Padding = 8, Margin = Insets.Symmetric(vertical: 8) })
            .BindCells(controller.LeaguesList, () => new LeagueAboutCell());
        Contents.Add(new PillButton(KelvoStrings.Get("league_panel.how_it_works"), ButtonStyle.Secondary))
            .BindClick(controller.ViewTutorial);
    }

    /// <summary>
    /// The name is put into the translated sentence again for each value of the stream.
    /// </summary>
    private static IObservable<string> Naming(IObservable<string> league, string key) =>
        league.Map(name => KelvoStrings.Get(key, ("leagueName", name)));
}
