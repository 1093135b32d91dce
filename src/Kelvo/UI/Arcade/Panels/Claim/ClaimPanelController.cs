/*
 * Builds the controllers of the claim panel's three sections and logs the sponsor tip when the
 * panel is shown. The wallet and no-wallet sections each follow the wallet offer on their own, and
 * ClaimPanel hands each controller to its view.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>Where the player withdraws won sats: the total, then the wallets, or wallets to install if there are none.</summary>
public sealed class ClaimPanelController : PanelControllerBase
{
    private readonly SponsorService _sponsor;

    public ClaimPanelController(ArcadeFactoryStack factoryStack, KelvoCore core, KelvoServices services) : base(factoryStack)
    {
        _sponsor = services.SponsorService;
        UseStandardHeader(KelvoStrings.Get("claim_panel.claim_prizes_title"));
        // The quote is fetched once and given to both wallet sections, so they cannot show
        // different quotes.
        var quote = SponsorService.CurrentSponsoredQuote(core.UserPrefs);
        ClaimSatsSectionController = new(factoryStack, services);
        // Both wallet controllers subscribe to the offer, so they are passed through Own; the sats
        // controller subscribes to nothing itself.
        ClaimLightningWalletSectionController = Own(new ClaimLightningWalletSectionController(core, services, quote));
        ClaimNoWalletSectionController = Own(new ClaimNoWalletSectionController(core, services, quote));
    }

    public override ArcadePanelType PanelType => ArcadePanelType.Claim;
    public override string PanelName => "panel_claim";
    public ClaimSatsSectionController ClaimSatsSectionController { get; }
    public ClaimLightningWalletSectionController ClaimLightningWalletSectionController { get; }
    public ClaimNoWalletSectionController ClaimNoWalletSectionController { get; }

    public override void PanelAboutToShow(bool stillInStack)
    {
        base.PanelAboutToShow(stillInStack);
        // The tip is logged only if the panel was not still in the stack and the sponsor flag is
        // true at this moment.
        if (!stillInStack && _sponsor.CanEnableCashAppSponsor.Value)
            AnalyticsManager.LogSponsorTips("claim");
    }
}
