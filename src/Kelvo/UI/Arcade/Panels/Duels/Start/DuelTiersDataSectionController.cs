namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The tiers that live ops allow. Their locks stay as they were when the panel opened.</summary>
public sealed class DuelTiersDataSectionController(ArcadeFactoryStack stack, EsportsService esportsService)
{
    private readonly long _level = esportsService.EsportsBank.Value.Level;

    public IObservable<IEnumerable<DuelTierController>> DuelTierControllers => esportsService.ClientConfiguration.Map(configuration =>
        configuration.BoltTiers
            .Where(tier => esportsService.DuelTierIsAllowed(tier.Id))
            .Select(tier => new DuelTierController(tier, SelectBoltTier, _level)));

    public void SelectBoltTier(BoltTierMetadata tier)
    {
        if (esportsService.EsportsBank.Value.Level >= tier.MinLevel)
            stack.OpenDuelStartPanel(tier);
    }
}
