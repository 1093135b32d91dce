namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The recommendation for keeping bitcoin. Whether it needs an ID matters only beside the other recommendation.</summary>
public sealed class BitcoinRecommendedWallet : RecommendedWallet, IView<BitcoinRecommendedWalletController>
{
    private readonly Label _quote = new(TextStyle.Caption) { Muted = true };

    public BitcoinRecommendedWallet() => Add(_quote);

    public void Setup(BitcoinRecommendedWalletController controller)
    {
        Show(controller, controller.HasRecommendedFiatWallet);
        (_quote.Text, _quote.Visible) = (controller.SponsoredQuote, controller.ShowSponsoredQuote);
    }
}
