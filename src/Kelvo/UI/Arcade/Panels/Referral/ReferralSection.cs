/*
 * Fills the green home card: the title is set once, the subtitle and button label follow the
 * controller's streams, and a tap asks it to open the referrals.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The home card that leads to the referral panel.</summary>
public sealed class ReferralSection() : IllustratedCard(CardStyle.Green, "Images/Account/referral_gift"), IView<ReferralSectionController>
{
    public void Setup(ReferralSectionController controller)
    {
        Title.Text = KelvoStrings.Get("referral_card.title");
        Subtitle.Bind(controller.CardSubtitle);
        ActionButton.Name = "referral_button";
        ActionButton.Bind(controller.ButtonLabel);
        OnTap(controller.OpenReferrals);
    }
}
