/*
 * Asks for fresh rules and odds whenever the panel is about to show, and writes them as text only
 * while the inventory is not dirty.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A panel that discloses the slot machine's odds, once they are known for this player.</summary>
public abstract class AvatarOddsPanelController : PanelControllerBase
{
    protected AvatarOddsPanelController(ArcadeFactoryStack factoryStack, string titleKey) : base(factoryStack) =>
        UseStandardHeader(KelvoStrings.Get(titleKey));

    public IObservable<bool> CanShowOdds => Avatars.AvatarRulesOdds.IsInventoryDirty.Not();

    public IObservable<string> BodiesOddsText => Text(odds => odds.BodiesOdds());

    public IObservable<string> ScreensOddsText => Text(odds => odds.ScreensOdds());

    public IObservable<string> ThemesOddsText => Text(odds => odds.ThemesOdds());

    private AvatarService Avatars => ArcadeFactoryStack.Services.AvatarService;

    public override void PanelAboutToShow(bool stillInStack)
    {
        base.PanelAboutToShow(stillInStack);
        Avatars.RefreshAvatarRulesAndOdds();
    }

    /// <summary>
    /// Drops each false from CanShowOdds and writes the text anew at each true, from the odds held
    /// at that moment. A view therefore keeps its last text while the odds are dirty.
    /// </summary>
    protected IObservable<string> Text(Func<AvatarRulesOdds, string> write) =>
        CanShowOdds.Filter(canShow => canShow).Map(_ => write(Avatars.AvatarRulesOdds));
}
