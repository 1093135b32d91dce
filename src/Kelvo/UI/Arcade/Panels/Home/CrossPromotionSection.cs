namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The home card that lists other games.</summary>
public sealed class CrossPromotionSection() : CardBox(gap: 12), IView<CrossPromotionSectionController>
{
    public void Setup(CrossPromotionSectionController controller)
    {
        this.BindActive(controller.MoreGames.Map(games => games.Any() || controller.MorePromotedGames.Count > 0));
        Add(new TranslatedLabel("home_panel.more_games", TextStyle.Title));
        foreach (var item in controller.MorePromotedGames)
            this.Add(new MorePromotedGamesCell(), item);
        Add(new Column(gap: 12)).BindCells(controller.MoreGames, () => new MoreGamesCell());
    }
}
