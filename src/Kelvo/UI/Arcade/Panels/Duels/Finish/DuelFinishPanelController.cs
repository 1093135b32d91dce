/*
 * Owns the section's controller and turns its two triggers into panel behaviour. A claim is
 * remembered when it is reported, and a close request closes the panel. Once the panel has hidden,
 * the remembered claim decides whether live ops are offered a placement.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The panel that follows one duel to its result, and tells live ops once that has been claimed.</summary>
public sealed class DuelFinishPanelController : PanelControllerBase
{
    private readonly KelvoCore _core;
    private readonly KelvoServices _services;
    /// <summary>
    /// Null unless a claim was paid.
    /// </summary>
    private ClaimedDuelRewardsData? _claimed;

    public DuelFinishPanelController(ArcadeFactoryStack stack, KelvoCore core, KelvoServices services, string duelId) : base(stack)
    {
        (_core, _services) = (core, services);
        DuelFinishDataSectionController = Own(new DuelFinishDataSectionController(services, duelId));
        Observe(DuelFinishDataSectionController.ClaimedDuelRewardsTrigger, claimed => _claimed = claimed);
        // The filter is needed because a claim asks to close at its end, even when the skip button
        // has already done so.
        Observe(DuelFinishDataSectionController.ClosePanelTrigger.Filter(_ => !IsClosing), CloseOntoDuels);
    }

    public override ArcadePanelType PanelType => ArcadePanelType.DuelFinish;
    public override string PanelName => "panel_duel_finish";
    public DuelFinishDataSectionController DuelFinishDataSectionController { get; }

    public override void PanelHasHidden()
    {
        base.PanelHasHidden();
        // A panel closed without a claim shows no live ops.
        if (_claimed is not { } claimed)
            return;

        var liveOps = _core.LiveOpsService;
        var totalDuels = liveOps.DataTracking.GameplayData<int>(IDataTracking.GameplayDataProperty.DuelsPlayed);
        liveOps.TryDisplayLiveOpsAtPlacement(_core, _services,
        [
            new LiveOpsPopupPlacementLogicCompanion(PlacementLocation.AfterDuelResult),
            new LiveOpsDuelResultLogicCompanion(claimed),
            new LiveOpsMinimumPointsScoredLogicCompanion(claimed.Score),
            new LiveOpsDuelEntryFeeLogicCompanion(claimed.MatchEntryFee),
            new LiveOpsMinimumDuelEntryFeeLogicCompanion(claimed.MatchEntryFee),
            new LiveOpsFrequencyTotalDuelsLogicCompanion(totalDuels),
        ]);
    }

    private void CloseOntoDuels()
    {
        // As the initial panel there may be no duels panel to return to, so one is preloaded
        // before the close is requested.
        if (CurrentBehaviourType == PanelBehaviourType.InitialPanel)
            ArcadeFactoryStack.PreloadDuelsPanel(PanelBehaviourType.InitialPanel);
        RequestClosePanel();
    }
}
