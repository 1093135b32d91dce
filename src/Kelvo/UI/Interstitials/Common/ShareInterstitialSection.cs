/*
 * Shows a cash-out in one of two forms: with a wallet, a card holding icon, name and amount;
 * without one, the subtitle. Both are built in the constructor, and Setup switches one on and the
 * other off. The share button is there in either case.
 */
namespace Zarvo.Kelvo.UI.Interstitials;

/// <summary>A completed cash-out, with the sponsor's wallet when it went there, and a button to share it.</summary>
public sealed class ShareInterstitialSection : InterstitialSection, IView<ShareInterstitialController>
{
    private readonly Image _walletIcon = new() { Width = 32, Height = 32 };
    /// <summary>
    /// Flex lets the name take the width that the other parts of the row leave, and a longer name
    /// ends in an ellipsis.
    /// </summary>
    private readonly Label _walletName = new() { Bold = true, Fit = TextFit.Ellipsis, Flex = 1 };
    private readonly Label _walletAmountLabel = new(TextStyle.Figure);
    private readonly CardBox _walletContainer = new() { Margin = new Insets(Top: 8) };
    private readonly PillButton _shareButton = new(KelvoStrings.Get("interstitial_alert.share"));

    public ShareInterstitialSection() : base(KelvoSwatch.BrandOrange)
    {
        _walletContainer.Add(new Row(gap: 8) { _walletIcon, _walletName, new Image("Images/Currency/sats", size: 24), _walletAmountLabel });
        Information.Add(_walletContainer);
        Information.Add(InterstitialLayout.Buttons(_shareButton));
    }

    public void Setup(ShareInterstitialController controller)
    {
        var metadata = controller.Metadata;
        Setup(controller, metadata);
        SubtitleLabel.Active = !metadata.HasWalletCashOut;
        _walletContainer.Active = metadata.HasWalletCashOut;
        // The card is filled in even when it is inactive.
        _walletIcon.Sprite = metadata.WalletIcon;
        _walletName.Text = metadata.WalletName;
        _walletAmountLabel.Text = metadata.ClaimAmount.Grouped();
        _shareButton.Clicked += () => controller.ShareScreenshot(_shareButton.ScreenPosition);
    }
}
