/*
 * Stacks the referral sections, each with its own controller, over a footer button that shares the
 * link.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The referral panel's sections, above its share button.</summary>
public sealed class ReferralPanel : PanelBehaviour<ReferralPanelController>
{
    protected override void ConstructInterface(ReferralPanelController controller)
    {
        Contents.Add(new ReferralDataSection(), controller.Data);
        Contents.Add(new ReferralHowItWorksSection(), controller.HowItWorks);
        // Read once, while the panel is built: a first referral that arrives later changes the
        // data section but does not add this card.
        if (controller.HasReferrals)
            Contents.Add(new ReferralOrangePillSection(), controller.OrangePill);
        Contents.Add(new ReferralRulesSection(), controller.Rules);

        var share = AddFooter(new ArcadeStandardButton(KelvoStrings.Get("referral_panel.share")));
        share.Content.Insert(0, new Icon("share", size: 20));
        share.Clicked += () => controller.ShareReferralCode(share.ScreenPosition).Forget();
    }
}
