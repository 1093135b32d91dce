/*
 * Creates the controllers of all the sections when the panel is constructed, and StorePanel then
 * pairs each with its view. The bolt controllers are made even in a game without betting; there
 * the panel just adds no views for them.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The store: the player's balance, the current offer, cubes for money, bolts for cubes, and what is free.</summary>
public sealed class StorePanelController : PanelControllerBase
{
    private readonly KelvoServices _services;

    public StorePanelController(ArcadeFactoryStack factoryStack, KelvoCore core, KelvoServices services) : base(factoryStack)
    {
        _services = services;
        UseStandardHeader(KelvoStrings.Get("shop_panel.title"));
        StoreDataSectionController = new(services);
        // This controller derives from ControllerBase and observes the clock, so it is handed to
        // Own. The other section controllers are plain objects.
        StoreOfferSectionController = Own(new StoreOfferSectionController(core, services));
        StoreCubesSectionController = new(services);
        StoreBoltsSectionController = new(core, services);
        StoreFreeBoltsSectionController = new(core, services);
    }

    public override ArcadePanelType PanelType => ArcadePanelType.Store;
    public override string PanelName => "panel_store";
    /// <summary>
    /// A reading of the moment. StorePanel asks once while building, so a later change does not add
    /// or remove the bolt sections.
    /// </summary>
    public bool HasBetting => _services.BettingService.GameHasBetting.Value;
    public StoreDataSectionController StoreDataSectionController { get; }
    public StoreOfferSectionController StoreOfferSectionController { get; }
    public StoreCubesSectionController StoreCubesSectionController { get; }
    public StoreBoltsSectionController StoreBoltsSectionController { get; }
    public StoreFreeBoltsSectionController StoreFreeBoltsSectionController { get; }
}
