/*
 * Finds and creates the view that belongs to a panel controller, using one table that pairs
 * controller types with view types. Both public methods go through this table and differ only in
 * where the new view ends up among its siblings. CreatePanel leaves it where the factory puts it,
 * and PreloadPanel moves it to the back. Either can return null, so callers must be ready to get
 * no view.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The views of the hub's panels.</summary>
public static class PanelsFactory
{
    /// <summary>
    /// Shared by all callers and built once. A new kind of panel needs its pair in this list before
    /// it can be opened, since the methods below know a controller only as PanelControllerBase.
    /// </summary>
    private static readonly ViewFactory Views = new("Error: Undefined panel controller",
    [
        // Home and the account
        ViewTemplate.For<HomePanelController, HomePanel>(),
        ViewTemplate.For<AccountPanelController, AccountPanel>(),
        ViewTemplate.For<SettingsPanelController, SettingsPanel>(),
        ViewTemplate.For<TermsConditionsPanelController, TermsConditionsPanel>(),
        ViewTemplate.For<ReferralPanelController, ReferralPanel>(),
        ViewTemplate.For<DiscordVerifyPanelController, DiscordVerifyPanel>(),

        // The daily draw and its prizes
        ViewTemplate.For<DailyDrawPanelController, DailyDrawPanel>(),
        ViewTemplate.For<BoostsPanelController, BoostsPanel>(),
        ViewTemplate.For<PrizesPanelController, PrizesPanel>(),
        ViewTemplate.For<ClaimPanelController, ClaimPanel>(),

        // Leagues
        ViewTemplate.For<LeaguePanelController, LeaguePanel>(),
        ViewTemplate.For<AboutLeaguesPanelController, AboutLeaguesPanel>(),

        // Avatars
        ViewTemplate.For<AvatarSlotMachinePanelController, AvatarSlotMachinePanel>(),
        ViewTemplate.For<AvatarProfilePanelController, AvatarProfilePanel>(),
        ViewTemplate.For<AvatarRulesOddsPanelController, AvatarRulesOddsPanel>(),
        ViewTemplate.For<AvatarTermsConditionsPanelController, AvatarTermsConditionsPanel>(),

        // The store
        ViewTemplate.For<StorePanelController, StorePanel>(),

        // Duels
        ViewTemplate.For<DuelsPanelController, DuelsPanel>(),
        ViewTemplate.For<DuelTiersPanelController, DuelTiersPanel>(),
        ViewTemplate.For<DuelStartPanelController, DuelStartPanel>(),
        ViewTemplate.For<DuelFinishPanelController, DuelFinishPanel>(),
        ViewTemplate.For<DuelResultPanelController, DuelResultPanel>(),
        ViewTemplate.For<DuelInfoPanelController, DuelInfoPanel>(),
    ]);

    public static Node? CreatePanel(PanelControllerBase controller, Node parent) => Views.Create(controller, parent);

    /// <summary>Creates the view behind those of all open panels.</summary>
    public static Node? PreloadPanel(PanelControllerBase controller, Node parent)
    {
        var view = Views.Create(controller, parent);
        // The first sibling lies behind the later ones, so a view made ahead of time does not
        // cover the panel in use.
        view?.MoveToFirst();
        return view;
    }
}
