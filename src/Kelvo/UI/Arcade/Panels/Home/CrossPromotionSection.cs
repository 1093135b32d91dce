/*
 * Lists the promoted apps, a fixed set, and then the other games, which follow an observable.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The home card that lists other games.</summary>
public sealed class CrossPromotionSection() : TitledCard("home_panel.more_games"), IView<CrossPromotionSectionController>
{
    public void Setup(CrossPromotionSectionController controller)
    {
        // Either list is enough to show the card; the test runs again whenever MoreGames emits.
        this.BindActive(controller.MoreGames.Map(games => games.Any() || controller.MorePromotedGames.Count > 0));
        foreach (var item in controller.MorePromotedGames)
            this.Add(new MorePromotedGamesCell(), item);
        Add(new Column(gap: 12)).BindCells(controller.MoreGames, () => new MoreGamesCell());
    }
}
