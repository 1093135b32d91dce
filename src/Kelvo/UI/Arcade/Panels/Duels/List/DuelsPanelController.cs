/*
 * Backs the duel list panel by owning the data section's controller and opening the tier panel for
 * a new duel. The bolt header comes from the base class, which needs the shop location to tell the
 * store where the visit began.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The hub's home for duels.</summary>
public sealed class DuelsPanelController : DuelsHeaderPanelControllerBase
{
    public DuelsPanelController(ArcadeFactoryStack stack, KelvoServices services, PanelBehaviourType? behaviourType = null)
        : base(stack, AnalyticsManager.OpenShopLocation.DuelsPanelPill, behaviourType) =>
        DuelsDataSectionController = Own(new DuelsDataSectionController(stack, services));

    public override ArcadePanelType PanelType => ArcadePanelType.Duels;
    public override string PanelName => "panel_duels";
    public DuelsDataSectionController DuelsDataSectionController { get; }

    public void StartDuel() => ArcadeFactoryStack.OpenDuelTiersPanel();
}
