namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The apps that live ops promotes just now, and the maker's other games.</summary>
public sealed class CrossPromotionSectionController(KelvoCore core, KelvoServices services)
{
    public IReadOnlyList<MorePromotedGamesCellController> MorePromotedGames { get; } =
        [.. core.LiveOpsService.PromotionConfig.MoreGamesItems.Select(item => new MorePromotedGamesCellController(core, item))];

    public IObservable<IEnumerable<MoreGamesCellController>> MoreGames => services.SupportedGamesService.PromotedGames;
}
