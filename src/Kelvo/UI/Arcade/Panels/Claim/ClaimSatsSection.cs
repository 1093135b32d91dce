/*
 * Shows the claimable total with a line below it and a button to the prizes panel. The views are
 * built once, and Setup binds them to the controller's observables.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The card with the total to claim and its expiry.</summary>
public sealed class ClaimSatsSection : CardBox, IView<ClaimSatsSectionController>
{
    private readonly SatsTotal _total = new() { Amount = { Name = "claim_total" } };
    private readonly Label _expiry = new() { Muted = true, Align = TextAlign.Center };
    private readonly Label _nothing = new TranslatedLabel("claim_panel.nothing_to_claim") { Muted = true, Align = TextAlign.Center };

    private readonly PillButton _viewPrizes = new(KelvoStrings.Get("claim_panel.view_prizes"), ButtonStyle.Secondary)
    {
        Height = 36,
        HAlign = HAlign.Center,
        Margin = new Insets(Top: 8),
    };

    public ClaimSatsSection() : base(gap: 2) => Children = [_total, _expiry, _nothing, _viewPrizes];

    public void Setup(ClaimSatsSectionController controller)
    {
        _total.Bind(controller.TotalSats);
        _expiry.Bind(controller.Expiry);
        // The two labels take opposite values from one flag, so one line shows at a time: the
        // expiry when there are sats to withdraw, the nothing-to-claim text when there are none.
        this.Bind(controller.CanWithdrawPrizes, hasSats => (_expiry.Visible, _nothing.Visible) = (hasSats, !hasSats));
        _viewPrizes.BindClick(controller.ViewPrizes);
    }
}
