/*
 * Binds the card of a free or VIP gift to its controller, so that button and badges follow whether
 * the gift is due. The badges share one band: the lock shows during the wait, and the VIP pair
 * takes turns through a fader while a VIP gift can be claimed.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The card of a gift of bolts, which counts down once it is claimed.</summary>
public sealed class StoreFreeBoltsItem() : StoreItem("Images/Currency/bolt", KelvoSwatch.BlueDark60), IView<StoreFreeBoltsItemController>
{
    public void Setup(StoreFreeBoltsItemController controller)
    {
        Amount.Bind(controller.BoltsAmount);
        // The amount's parent is the row that the base constructor builds, so the subtitle lands
        // beside the number.
        Amount.Parent?.Add(new Label(controller.Subtitle, TextStyle.Caption) { Muted = true });
        Picture.Sprite = ImageProvider.GetImage(controller.ImageName);
        Picture.Add(new Image("Images/Shop/badge_vip", size: 26)
        {
            Active = controller.ShowVipBadge,
            IgnoreLayout = true,
            HAlign = HAlign.Right,
            VAlign = VAlign.Top,
        });
        Button.Name = controller.ShowVipBadge ? "claim_vip_bolts" : "claim_free_bolts";
        Button.Bind(controller.ButtonTitle);
        Button.BindBackground(controller.ButtonColor);
        Button.Clicked += controller.ClaimTapped;

        // Fading the band by alpha leaves it in the layout, so the picture below does not move
        // when there is nothing to show.
        Badges.BindAlpha(controller.ShowBanner.Map(isShown => isShown ? 1f : 0));
        var lockBadge = AddLockBadge();
        lockBadge.Label.Bind(controller.LockBadgeLabel);
        lockBadge.BindActive(controller.ShowLockBadge);

        var vipBadge = AddBadge(KelvoSwatch.OrangeDark40, KelvoStrings.Get("shop_panel.vip"));
        var boltBadge = AddBadge(KelvoSwatch.OrangeDark40);
        boltBadge.Label.Bind(controller.VipBoltBadgeLabel);
        vipBadge.BindActive(controller.ShowVipClaimBadges);
        boltBadge.BindActive(controller.ShowVipClaimBadges);
        var fader = AddComponent(new DoubleBadgeFader(vipBadge, boltBadge));
        fader.Setup(initialOffset: 0);
        // Bound after Setup, which leaves the fader off; from here it runs only while the VIP
        // badges show.
        this.Bind(controller.ShowVipClaimBadges, fader.SetEnabled);
    }
}
