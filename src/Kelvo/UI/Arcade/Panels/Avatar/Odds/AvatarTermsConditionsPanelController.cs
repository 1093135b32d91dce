namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The terms of the slot machine, with the odds of the whole collection.</summary>
public sealed class AvatarTermsConditionsPanelController(ArcadeFactoryStack factoryStack)
    : AvatarOddsPanelController(factoryStack, "avatar_odds.terms_conditions_title")
{
    public override ArcadePanelType PanelType => ArcadePanelType.AvatarTermsConditions;

    public override string PanelName => "panel_avatar_terms_conditions";

    public IObservable<string> CollectionOddsText => Text(odds => odds.CollectionOdds());

    public void OpenPrivacyPolicy() => SupportUtility.OpenPrivacyPolicy();
}
