/*
 * Holds what the viewer shows of a campaign and forces its display, leaving the actual call to
 * subclasses.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A popup or an offer in the live-ops viewer, as it stood when the viewer opened.</summary>
public abstract class LiveOpsCampaignCellController(KelvoCore core, ILiveOpsCampaign campaign) : ControllerBase
{
    /// <summary>
    /// Checked once and kept, so the flag and its messages come from the same check.
    /// </summary>
    private readonly (bool Valid, IReadOnlyList<string> Messages) _validity = campaign.IsValid();

    public string CampaignId => campaign.CampaignId;
    public bool IsEnabled => campaign.Enabled;
    public bool CanPassConditions { get; } = campaign.CanPassConditions();
    public bool IsValid => _validity.Valid;
    public string Errors => string.Join('\n', _validity.Messages);

    protected KelvoCore Core => core;

    /// <summary>
    /// Does nothing when the game has no live-ops support, so Display may rely on that support.
    /// </summary>
    public void ForceDisplayPopup()
    {
        if (core.LiveOpsService.GameSupportsLiveOps)
            Display(core.LiveOpsService);
    }

    protected abstract void Display(LiveOpsService liveOps);
}
