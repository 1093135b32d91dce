namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The card of the cube that an ad earns, with how many of the allowed ads have been watched.</summary>
public sealed class StoreFreeCubeItem() : StoreItem("Images/Currency/cube", KelvoSwatch.BlueDark60), IView<StoreFreeCubeItemController>
{
    public void Setup(StoreFreeCubeItemController controller)
    {
        this.BindActive(controller.IsActive);
        Picture.Sprite = App.Resources.Sprite("Images/Shop/img_cube_ad");
        Amount.Name = "ad_count";
        Amount.Bind(controller.AdCountLabel);
        Button.Name = "watch_ad";
        Button.Bind(controller.CanClaim.Map(canClaim => KelvoStrings.Get(canClaim ? "shop_panel.watch" : "shop_panel.claimed")));
        Button.BindBackground(controller.ButtonColor);
        Button.Clicked += controller.WatchTapped;

        var lockBadge = AddLockBadge();
        lockBadge.Label.Bind(controller.LockBadgeLabel);
        lockBadge.BindActive(controller.CanClaim.Not());
    }
}
