namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The last step before a duel: it checks the bolts, starts the round behind the matching, and leaves for the table.</summary>
public sealed class DuelStartPanelController : PanelControllerBase
{
    private static readonly TimeSpan StartDuelDelay = TimeSpan.FromSeconds(3);

    private readonly KelvoCore _core;
    private readonly KelvoServices _services;
    private readonly BoltTierMetadata _tier;
    private readonly DuelStartFooterComponentController _footer;

    public DuelStartPanelController(ArcadeFactoryStack stack, KelvoCore core, KelvoServices services, BoltTierMetadata tier) : base(stack)
    {
        (_core, _services, _tier) = (core, services, tier);
        var playFader = new InteractableContentsFaderController(PlayFadeAnimationController, Easing.Linear, k => 1 - k, interactable: true);
        UseCustomHeader(fader => new DuelStartHeaderComponentController(CurrentBehaviourType, fader, playFader));
        _footer = new DuelStartFooterComponentController(core, tier, StartDuelDelay);
        CustomFooterController = Own(new CustomFooterController(_footer));
        DuelStartDataSectionController = Own(new DuelStartDataSectionController(services, tier));
        Observe(_footer.PlayDuelTrigger, () => PlayDuelTriggered().Forget());
    }

    public override ArcadePanelType PanelType => ArcadePanelType.DuelStart;
    public override string PanelName => "panel_duel_start";

    /// <summary>Would fade the back button away. It is left at rest, so the button stays usable during the matching.</summary>
    public AnimationController PlayFadeAnimationController { get; } = new(0, 0.25f, 0.2f);

    public CustomFooterController CustomFooterController { get; }
    public DuelStartDataSectionController DuelStartDataSectionController { get; }

    private async Task PlayDuelTriggered()
    {
        _footer.SetInteractable(false);
        if (_services.BettingService.BettingPlugin.IsContestUnderWay)
        {
            // A second fee would forfeit the first, so the player is told, and may go back to the round that is waiting.
            _core.PopupsStack.ShowAlert(new CommonAlertData
            {
                Title = KelvoStrings.Get("duel_start.round_under_way_title"),
                Description = KelvoStrings.Get("duel_start.round_under_way_message"),
                PrimaryButtonTitle = KelvoStrings.Get("duel_start.back_to_round"),
                PrimaryAction = CloseHub,
                SecondaryButtonTitle = KelvoStrings.Get("duel_match.ok"),
            });
            _footer.SetInteractable(true);
            return;
        }

        var economy = _services.EsportsService;
        if (!economy.CanSpendBolts(_tier.EntryFee))
        {
            EsportsPopupUtility.OpenOutOfBoltsPopup(ArcadeFactoryStack, _core, economy.CanClaimFreeBolts(App.Clock.UtcNow));
            _footer.SetInteractable(true);
            return;
        }

        _footer.BeginStartDuelAnimation();
        DuelStartDataSectionController.SetOpponentName(KelvoStrings.Get("duel_match.matching_dots"));
        if (await _services.BettingService.PlayDuelForTier(_tier.Id, StartDuelDelay))
        {
            // The player may have gone back meanwhile, but the fee is paid and the time is running.
            ArcadeFactoryStack.TopPanel?.CloseHub();
        }
        else
        {
            _footer.CancelStartDuelAnimation();
            DuelStartDataSectionController.SetOpponentName("");
        }
    }
}
