namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A panel that discloses the slot machine's odds, once they are known for this player.</summary>
public abstract class AvatarOddsPanelController : PanelControllerBase
{
    protected AvatarOddsPanelController(ArcadeFactoryStack factoryStack, string titleKey) : base(factoryStack) =>
        UseStandardHeader(KelvoStrings.Get(titleKey));

    public IObservable<bool> CanShowOdds => Avatars.AvatarRulesOdds.IsInventoryDirty.Map(isDirty => !isDirty);

    public IObservable<string> BodiesOddsText => Text(odds => odds.BodiesOdds());

    public IObservable<string> ScreensOddsText => Text(odds => odds.ScreensOdds());

    public IObservable<string> ThemesOddsText => Text(odds => odds.ThemesOdds());

    private AvatarService Avatars => ArcadeFactoryStack.Services.AvatarService;

    public override void PanelAboutToShow(bool stillInStack)
    {
        base.PanelAboutToShow(stillInStack);
        Avatars.RefreshAvatarRulesAndOdds();
    }

    protected IObservable<string> Text(Func<AvatarRulesOdds, string> write) =>
        CanShowOdds.Filter(canShow => canShow).Map(_ => write(Avatars.AvatarRulesOdds));
}

/// <summary>How the slot machine works, and the player's chances.</summary>
public sealed class AvatarRulesOddsPanelController(ArcadeFactoryStack factoryStack)
    : AvatarOddsPanelController(factoryStack, "avatar_odds.rules_odds_title")
{
    public override ArcadePanelType PanelType => ArcadePanelType.AvatarRulesOdds;

    public override string PanelName => "panel_avatar_rules_odds";

    public void OpenAvatarTermsConditions() => ArcadeFactoryStack.OpenAvatarTermsConditionsPanel();
}

/// <summary>The terms of the slot machine, with the odds of the whole collection.</summary>
public sealed class AvatarTermsConditionsPanelController(ArcadeFactoryStack factoryStack)
    : AvatarOddsPanelController(factoryStack, "avatar_odds.terms_conditions_title")
{
    public override ArcadePanelType PanelType => ArcadePanelType.AvatarTermsConditions;

    public override string PanelName => "panel_avatar_terms_conditions";

    public IObservable<string> CollectionOddsText => Text(odds => odds.CollectionOdds());

    public void OpenPrivacyPolicy() => SupportUtility.OpenPrivacyPolicy();
}
