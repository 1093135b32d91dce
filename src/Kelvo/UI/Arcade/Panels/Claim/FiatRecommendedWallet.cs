namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The recommendation for the local currency, in the wallet's own colour.</summary>
public sealed class FiatRecommendedWallet : RecommendedWallet, IView<FiatRecommendedWalletController>
{
    public void Setup(FiatRecommendedWalletController controller)
    {
        Show(controller, showsIdLabel: true);
        Background = controller.Wallet.BackgroundColor;
    }
}
