/*
 * Lists the skins as tiles in a scrolling grid under a title with a close control.
 */
using static Rodovazud.UI.ElementsFactory;

namespace Rodovazud.UI;

/// <summary>Shows the skins; a tap applies one.</summary>
public static class ShopPopupView
{
    public static void Setup(PopupView popup, ShopPopupViewModel viewModel)
    {
        var tiles = viewModel.SkinProductViewModels.Select(product => InstantiateSkinProduct(product, skinId =>
        {
            // The popup leaves the stack before the skin is applied, the reverse of ThenClose.
            popup.Close();
            viewModel.OnProductClicked(skinId);
        }));
        popup.SetMargins(16, 16, 22, 30);
        popup.AddElements(
            InstantiateTitleClose("shop.vip_themes", popup.Close), InstantiateEmpty(16),
            InstantiateShopGridScroll(margin: 16, tiles), InstantiateEmpty(16), InstantiateEmpty(16));
    }
}
