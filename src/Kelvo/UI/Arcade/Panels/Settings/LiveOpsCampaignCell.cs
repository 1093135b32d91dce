/*
 * Shows a campaign's id, three state flags, its validation errors and a button that forces it on
 * screen. The constructor arranges the nodes, and Setup hands the popup's controller to Show,
 * which copies the values in once.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A popup's name and state, with the button that forces it on screen.</summary>
public class LiveOpsCampaignCell : CardBox, IView<LiveOpsPopupCellController>
{
    private readonly Label _name = new() { Bold = true };
    private readonly LiveOpsStateLabel _isEnabled = new("IsEnabled");
    private readonly LiveOpsStateLabel _canPass = new("CanPassConditions");
    private readonly LiveOpsStateLabel _isValid = new("IsValid");
    private readonly Label _errors = new(TextStyle.Caption) { Color = KelvoSwatch.BrandOrange };
    private readonly PillButton _force = new(KelvoStrings.Get("settings_panel.live_ops_show"), ButtonStyle.Secondary) { Height = 36 };

    public LiveOpsCampaignCell() =>
        Children =
        [
            new Row(gap: 8) { new Column(gap: 2) { Flex = 1, Children = [_name, _isEnabled, _canPass, _isValid] }, _force },
            _errors,
        ];

    public void Setup(LiveOpsPopupCellController controller) => Show(controller);

    /// <summary>
    /// Takes the base controller, so a derived cell can reuse it for another kind of campaign. The
    /// button is named after the id: "spring" gives "force_spring". The errors are visible only
    /// when the campaign is invalid.
    /// </summary>
    protected void Show(LiveOpsCampaignCellController campaign)
    {
        (_name.Text, _force.Name) = (campaign.CampaignId, "force_" + campaign.CampaignId);
        _isEnabled.Show(campaign.IsEnabled);
        _canPass.Show(campaign.CanPassConditions);
        _isValid.Show(campaign.IsValid);
        (_errors.Text, _errors.Active) = (campaign.Errors, !campaign.IsValid);
        _force.BindClick(campaign.ForceDisplayPopup);
    }
}
