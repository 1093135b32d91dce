/*
 * Lays out the rules text, then the odds for bodies, screens and themes, with a footer link to the
 * terms and conditions.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The slot machine's rules and odds.</summary>
public sealed class AvatarRulesOddsPanel : AvatarOddsPanel<AvatarRulesOddsPanelController>
{
    protected override void ConstructInterface(AvatarRulesOddsPanelController controller)
    {
        AddText("avatar_odds.rules");
        AddItemOdds(controller);
        AddLink("avatar_odds.terms_conditions_title", controller.OpenAvatarTermsConditions);
    }
}
