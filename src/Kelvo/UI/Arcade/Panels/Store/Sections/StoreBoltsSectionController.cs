/*
 * Builds one card controller per bolt tier from the configuration value held at construction, so a
 * later configuration does not change the list.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The bolt packs, smallest first.</summary>
public sealed class StoreBoltsSectionController(KelvoCore core, KelvoServices services)
{
    public List<StoreCubesToBoltsItemController> StoreItemControllers { get; } = services.EsportsService.ClientConfiguration.Value
        .ShopBoltTiers()
        .ConvertAll(tier => new StoreCubesToBoltsItemController(core, services, tier));
}
