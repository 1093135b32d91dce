/*
 * Gives the tiers panel its type, its name and its section's controller, which receives the same
 * stack as the panel, so that choosing a tier opens the start panel through that stack.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The panel on which the player chooses the stakes.</summary>
public sealed class DuelTiersPanelController : DuelsHeaderPanelControllerBase
{
    public DuelTiersPanelController(ArcadeFactoryStack stack, KelvoServices services)
        : base(stack, AnalyticsManager.OpenShopLocation.DuelTiersPanel) =>
        DuelTiersDataSectionController = new(stack, services.EsportsService);

    public override ArcadePanelType PanelType => ArcadePanelType.DuelTiers;
    public override string PanelName => "panel_duel_tiers";
    public DuelTiersDataSectionController DuelTiersDataSectionController { get; }
}
