/*
 * Owns the controllers of the panel's four sections and shares the player's referral link. The
 * constructor makes all four from the same core and services, and the panel hands each to its
 * section.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>Explains referrals, counts the player's and shares their link.</summary>
public sealed class ReferralPanelController : PanelControllerBase
{
    private readonly KelvoServices _services;

    public ReferralPanelController(ArcadeFactoryStack stack, KelvoCore core, KelvoServices services) : base(stack)
    {
        _services = services;
        UseStandardHeader(KelvoStrings.Get("referral_panel.title"));
        Data = new(core, services);
        HowItWorks = new(core, services);
        OrangePill = new(core, services);
        Rules = new(core, services);
    }

    public override ArcadePanelType PanelType => ArcadePanelType.Referral;
    public override string PanelName => "panel_referral";
    /// <summary>
    /// A snapshot of the latest statistics, not a stream, so a caller that must follow changes has
    /// to read it again.
    /// </summary>
    public bool HasReferrals => _services.CloudProfile.ReferralStats.Value.UsersReferred > 0;
    public ReferralDataSectionController Data { get; }
    public ReferralHowItWorksSectionController HowItWorks { get; }
    public ReferralOrangePillSectionController OrangePill { get; }
    public ReferralRulesSectionController Rules { get; }

    public async Task ShareReferralCode(Vector2 tapPosition)
    {
        // Shares only when the call succeeded and returned data; otherwise it ends without opening
        // anything or reporting a failure.
        if (await _services.ReferralService.GetOrGenerateReferralCode() is { IsSuccess: true, Data: { } link })
            SharePlugin.ShareMessage(link.ReferralUrl, tapPosition);
    }
}
