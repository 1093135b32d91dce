/*
 * Gives the rules page its title, its identity and the step on to the terms panel, while the base
 * class refreshes and writes the odds.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>How the slot machine works, and the player's chances.</summary>
public sealed class AvatarRulesOddsPanelController(ArcadeFactoryStack factoryStack)
    : AvatarOddsPanelController(factoryStack, "avatar_odds.rules_odds_title")
{
    public override ArcadePanelType PanelType => ArcadePanelType.AvatarRulesOdds;

    public override string PanelName => "panel_avatar_rules_odds";

    public void OpenAvatarTermsConditions() => ArcadeFactoryStack.OpenAvatarTermsConditionsPanel();
}
