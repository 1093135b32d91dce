/*
 * Lays out the terms text, then the odds of the whole collection ahead of those for each item
 * kind, with a footer link to the privacy policy.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The slot machine's terms.</summary>
public sealed class AvatarTermsConditionsPanel : AvatarOddsPanel<AvatarTermsConditionsPanelController>
{
    protected override void ConstructInterface(AvatarTermsConditionsPanelController controller)
    {
        AddText("avatar_odds.terms");
        AddOdds(controller, "avatar_odds.collection", controller.CollectionOddsText);
        AddItemOdds(controller);
        AddLink("legal.privacy_policy", controller.OpenPrivacyPolicy);
    }
}
