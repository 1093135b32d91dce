/*
 * Gives destinations an opening method that pairs a panel type with a lambda building its
 * controller, and adds entry points that choose a destination from service state. The pairs go to
 * Open, which runs the lambda only if that type is not on top already and a PanelsFactory is set,
 * so a dropped call constructs nothing. The type passed here must equal the PanelType that the
 * controller reports, because the duplicate check compares the two.
 */
namespace Zarvo.Kelvo.UI;

// The hub's destinations. A panel's view is listed in PanelsFactory.
public sealed partial class ArcadeFactoryStack
{
    public void OpenAccountPanel() => Open(ArcadePanelType.Account, () => new AccountPanelController(this, core, services));

    public void OpenClaimPanel() => Open(ArcadePanelType.Claim, () => new ClaimPanelController(this, core, services));

    public void OpenDailyDrawPanel() => Open(ArcadePanelType.DailyDraw, () => new DailyDrawPanelController(this, core, services));

    /// <summary>
    /// The request reaches only a newly built Home controller. If Home is on top already, it is
    /// dropped along with the call.
    /// </summary>
    public void OpenHomePanel(ArcadePanelType? openPanelRequest = null) =>
        Open(ArcadePanelType.Home, () => new HomePanelController(this, core, services, openPanelRequest));

    public void OpenSettingsPanel() => Open(ArcadePanelType.Settings, () => new SettingsPanelController(this, core, services));

    public void OpenPrizesPanel() => Open(ArcadePanelType.Prizes, () => new PrizesPanelController(this, services));

    public void OpenTermsConditionsPanel(string eventId) =>
        Open(ArcadePanelType.TermsConditions, () => new TermsConditionsPanelController(this, services, eventId));

    public void OpenReferralPanel() => Open(ArcadePanelType.Referral, () => new ReferralPanelController(this, core, services));

    public void OpenDiscordVerifyPanel() =>
        Open(ArcadePanelType.DiscordVerify, () => new DiscordVerifyPanelController(this, core, services));

    public void OpenBoostsPanel() => Open(ArcadePanelType.Boosts, () => new BoostsPanelController(this, services));

    public void OpenLeaguePanel(LeaguePanelController.LeaguePanelMetadata metadata) =>
        Open(ArcadePanelType.League, () => new LeaguePanelController(this, services, metadata));

    public void OpenAboutLeaguesPanel() => Open(ArcadePanelType.AboutLeagues, () => new AboutLeaguesPanelController(this, services));

    public void OpenAvatarSlotMachinePanel(bool firstTime) =>
        Open(ArcadePanelType.AvatarSlotMachine, () => new AvatarSlotMachinePanelController(this, core, services, firstTime));

    public void OpenAvatarProfilePanel() =>
        Open(ArcadePanelType.AvatarProfile, () => new AvatarProfilePanelController(this, core, services));

    public void OpenAvatarRulesOddsPanel() => Open(ArcadePanelType.AvatarRulesOdds, () => new AvatarRulesOddsPanelController(this));

    public void OpenAvatarTermsConditionsPanel() =>
        Open(ArcadePanelType.AvatarTermsConditions, () => new AvatarTermsConditionsPanelController(this));

    public void OpenStorePanel() => Open(ArcadePanelType.Store, () => new StorePanelController(this, core, services));

    public void OpenDuelsPanel() => Open(ArcadePanelType.Duels, () => new DuelsPanelController(this, services));

    public void OpenDuelTiersPanel() => Open(ArcadePanelType.DuelTiers, () => new DuelTiersPanelController(this, services));

    public void OpenDuelStartPanel(BoltTierMetadata tier) =>
        Open(ArcadePanelType.DuelStart, () => new DuelStartPanelController(this, core, services, tier));

    /// <summary>
    /// The duplicate check looks at the type alone, so while one duel's finish panel is on top, a
    /// call with another duel's id does nothing.
    /// </summary>
    public void OpenDuelFinishPanel(string duelId) =>
        Open(ArcadePanelType.DuelFinish, () => new DuelFinishPanelController(this, core, services, duelId));

    public void OpenDuelResultPanel(DuelMatchData duel) =>
        Open(ArcadePanelType.DuelResult, () => new DuelResultPanelController(this, services, duel));

    public void OpenDuelInfoPanel() => Open(ArcadePanelType.DuelInfo, () => new DuelInfoPanelController(this, core, services));

    /// <summary>Slips the duels list under the open panels, so that closing them reveals it.</summary>
    public void PreloadDuelsPanel(PanelBehaviourType behaviourType) =>
        Preload(ArcadePanelType.Duels, () => new DuelsPanelController(this, services, behaviourType));

    /// <summary>Today's league if the player is in it; otherwise the tutorial or the last results, over Home.</summary>
    public void OpenLeagues()
    {
        var leagues = services.LeagueService;
        if (!leagues.HasJoinedLeague.Value)
        {
            leagues.ShowTutorialWizard(this);
        }
        else if (leagues.CurrentLeagueMetadata.Value?.DailyGroup?.DayId != leagues.LeagueTime.CurrentDay.Value)
        {
            // A missing league or daily group makes the left side of the comparison null, which
            // differs from a real day. A player who has joined but has no group therefore lands
            // here too, as does one whose group is from another day.
            leagues.ShowResultsWizard(this);
        }
        else
        {
            // Returns at once, because falling through would put Home on top of the league panel.
            OpenLeaguePanel(default);
            return;
        }
        // Both wizard branches end here, so Home is requested after the wizard is started. If Home
        // is on top already, Open leaves the stack as it is.
        OpenHomePanel();
    }

    /// <summary>Opens the store, and records what led the player there.</summary>
    public void OpenStoreFrom(string location)
    {
        // Logged before the store is opened, so the visit is recorded even when the store is on
        // top and no new panel appears.
        AnalyticsManager.LogOpenShop(location);
        OpenStorePanel();
    }

    /// <summary>Opens the terms of the running draw.</summary>
    public void OpenDrawTerms()
    {
        var eventId = services.CloudTournament.EventIdData.Value.EventId;
        // Without an event id there are no terms to ask for, so the call ends before the tap is
        // logged or a panel is opened.
        if (eventId == "")
        {
            TLog.Error("Error, this terms button should not be visible");
            return;
        }

        AnalyticsManager.LogTapExternalLink(AnalyticsManager.ExternalLinkName.TermsConditions);
        OpenTermsConditionsPanel(eventId);
    }

    public void OpenDuels()
    {
        // One unclaimed duel is enough to start the results wizard in place of the list.
        if (services.BettingService.UnclaimedDuels.Value.Count == 0)
            OpenDuelsPanel();
        else
            services.BettingService.ShowResultsWizard(this);
    }

    /// <summary>Opens the panel that Home was asked to lead on to.</summary>
    public void OpenRequestedPanel(ArcadePanelType panelType)
    {
        // Types without an arm give null and leave the player on Home, where OpenArcade would
        // throw. League opens its panel directly and skips the checks in OpenLeagues, which could
        // end by requesting Home again.
        Action? open = panelType switch
        {
            ArcadePanelType.Claim => OpenClaimPanel,
            ArcadePanelType.DailyDraw => OpenDailyDrawPanel,
            ArcadePanelType.League => () => OpenLeaguePanel(default),
            ArcadePanelType.AvatarSlotMachine => () => OpenAvatarSlotMachinePanel(firstTime: false),
            ArcadePanelType.Store => OpenStorePanel,
            _ => null,
        };
        open?.Invoke();
    }
}
