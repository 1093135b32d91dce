using static Rodovazud.UI.ElementsFactory;

namespace Rodovazud.UI;

/// <summary>Shows the skins; a tap applies one.</summary>
public static class ShopPopupView
{
    public static void Setup(PopupView popup, ShopPopupViewModel viewModel)
    {
        var tiles = viewModel.SkinProductViewModels.Select(product => new SkinProductElementView(product, skinId =>
        {
            popup.Close();
            viewModel.OnProductClicked(skinId);
        }));
        popup.SetMargins(16, 16, 22, 30);
        popup.AddElements(
            TitleClose("shop.vip_themes", popup.Close), Space(16),
            new ShopGridScrollElementView(margin: 16, tiles), Space(16), Space(16));
    }
}
