/*
 * Draws the live-ops viewer's cells for popups, offers, A/B tests and segments. Each cell arranges
 * its nodes in the constructor and is filled by Setup from its controller, with LiveOpsStateLabel
 * showing the yes-or-no facts. The offer cell extends the campaign cell: it reuses Show for the
 * common part and adds a row of its own. Only the offer's remaining time follows a stream; the
 * other values are copied once.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A yes-or-no fact in the live-ops viewer, named as the code names it.</summary>
public sealed class LiveOpsStateLabel(string fact) : Label(TextStyle.Caption)
{
    /// <summary>
    /// Text and colour are set together: for the fact "IsValid", true gives "IsValid - True" in
    /// green and false gives "IsValid - False" in pink.
    /// </summary>
    public void Show(bool isTrue) => (Text, Color) = ($"{fact} - {isTrue}", isTrue ? KelvoSwatch.BrandGreen : KelvoSwatch.BrandPink);
}

/// <summary>A popup's name and state, with the button that forces it on screen.</summary>
public class LiveOpsCampaignCell : CardBox, IView<LiveOpsPopupCellController>
{
    private readonly Label _name = new() { Bold = true };
    private readonly LiveOpsStateLabel _isEnabled = new("IsEnabled");
    private readonly LiveOpsStateLabel _canPass = new("CanPassConditions");
    private readonly LiveOpsStateLabel _isValid = new("IsValid");
    /// <summary>
    /// Stays hidden for a valid campaign, because Show ties its visibility to the opposite of
    /// IsValid.
    /// </summary>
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
    /// Accepts the base controller, which lets popups and offers share it. It must run before the
    /// cell is of use, since the constructor leaves the labels without values and the button
    /// without a click action.
    /// </summary>
    protected void Show(LiveOpsCampaignCellController campaign)
    {
        (_name.Text, _force.Name) = (campaign.CampaignId, "force_" + campaign.CampaignId);
        _isEnabled.Show(campaign.IsEnabled);
        _canPass.Show(campaign.CanPassConditions);
        _isValid.Show(campaign.IsValid);
        (_errors.Text, _errors.Active) = (campaign.Errors, !campaign.IsValid);
        // The click goes to the controller, which checks for live-ops support before it displays
        // anything.
        _force.BindClick(campaign.ForceDisplayPopup);
    }
}

/// <summary>An offer, which also has a product and a time left.</summary>
public sealed class LiveOpsOfferCell : LiveOpsCampaignCell, IView<LiveOpsOfferCellController>
{
    private readonly Label _product = new(TextStyle.Caption) { Muted = true, Flex = 1 };
    private readonly Label _time = new(TextStyle.Caption) { Muted = true };

    /// <summary>
    /// The base constructor has already set the children, so this row lands below the errors.
    /// </summary>
    public LiveOpsOfferCell() => Add(new Row(gap: 12) { _product, _time });

    /// <summary>
    /// An overload beside the inherited Setup for popups, not an override. It has to call Show
    /// itself, or the name, flags and button would stay unset.
    /// </summary>
    public void Setup(LiveOpsOfferCellController controller)
    {
        Show(controller);
        _product.Text = controller.ProductId;
        // Bound rather than copied, because the text changes as the countdown runs.
        _time.Bind(controller.TimeRemaining);
    }
}

/// <summary>An A/B test and the player's variant of it.</summary>
public sealed class LiveOpsAbTestCell : CardBox, IView<LiveOpsAbTestCellController>
{
    private readonly Label _name = new() { Bold = true };
    private readonly Label _variant = new(TextStyle.Caption) { Muted = true };

    public LiveOpsAbTestCell() : base(gap: 2) => Children = [_name, _variant];

    public void Setup(LiveOpsAbTestCellController controller) =>
        (_name.Text, _variant.Text) = (controller.TestName, controller.TestVariant);
}

/// <summary>A segment and whether the player is in it.</summary>
public sealed class LiveOpsSegmentCell : CardBox, IView<LiveOpsSegmentCellController>
{
    private readonly Label _name = new() { Bold = true };
    private readonly LiveOpsStateLabel _isIn = new("IsIn");

    public LiveOpsSegmentCell() : base(gap: 2) => Children = [_name, _isIn];

    /// <summary>
    /// Membership is copied as it stood when the controller was made; a later change needs a new
    /// controller and another Setup.
    /// </summary>
    public void Setup(LiveOpsSegmentCellController controller)
    {
        _name.Text = controller.SegmentName;
        _isIn.Show(controller.IsIn);
    }
}
