/*
 * Builds the claim panel's wallet blocks once in Setup and leaves their visibility to the
 * controller's streams. The whole section depends on the device having a Lightning wallet, and
 * each block inside has a condition of its own. The heading comes first, then the inline sponsor,
 * the other wallets and the larger sponsor card.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The wallets on this device, between a heading that follows the payment and the sponsor's card.</summary>
public sealed class ClaimLightningWalletSection() : Column(gap: 12), IView<ClaimLightningWalletSectionController>
{
    public void Setup(ClaimLightningWalletSectionController controller)
    {
        this.BindActive(controller.DeviceHasLightningWallets);
        AddHeading(controller);

        var inline = Add(new Column(gap: 8));
        inline.BindActive(controller.HasInlineSponsoredWallet);
        // The empty node holds the card's place above the quote, whether or not there is a
        // controller to show.
        inline.Add(new Node()).BindOptional(controller.SponsoredInlineWalletController, () => new ClaimSponsoredInlineWallet());
        inline.Add(new Label(controller.SponsoredQuote, TextStyle.Caption) { Muted = true })
            .BindActive(controller.ShowSponsoredQuote);

        var wallets = Add(new Column(gap: 8) { new TranslatedLabel("claim_panel.other_wallets") { Muted = true } });
        // Hides the label along with the cells, so that it does not stand over an empty list.
        wallets.BindActive(controller.HasSupportedWallets);
        wallets.BindCells(controller.SupportedWallets, () => new WalletCell());

        var sponsored = Add(new Column(gap: 8));
        sponsored.BindActive(controller.HasSponsoredWallet);
        sponsored.Add(new SectionHeading()).Bind(controller.SponsoredWalletTitle);
        sponsored.Add(new Node()).BindOptional(controller.SponsoredWalletController, () => new ClaimSponsoredWallet());

        // The quotes are read once, during Setup; afterwards the stream changes whether the box is
        // shown, not its lines.
        Add(new CardBox { Children = [.. controller.SponsorCheckboxQuotes.Select(quote => new CheckboxQuoteCell(quote))] })
            .BindActive(controller.ShowSponsoredQuote);
    }

    private void AddHeading(ClaimLightningWalletSectionController controller)
    {
        var title = new SectionHeading();
        var subtitle = new Label { Muted = true };
        var offline = new Label { Color = KelvoSwatch.BrandOrange };
        Add(new Column(gap: 4) { title, subtitle, offline });
        // One binding sets both texts, so the title and subtitle always belong to the same payment
        // state.
        this.Bind(controller.Heading, heading =>
        {
            (title.Text, subtitle.Text) = heading;
            subtitle.Visible = heading.Subtitle != "";
        });
        offline.Bind(controller.DisabledPayoutsDescription);
        // The orange notice appears while payouts are offline.
        offline.BindActive(controller.PayoutsOnline.Not());
    }
}
