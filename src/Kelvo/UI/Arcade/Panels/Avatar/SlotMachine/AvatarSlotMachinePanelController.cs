/*
 * Runs the spins of the slot machine and decides what each one costs. PerformSpin leads to Act,
 * which picks a free spin, the end of a first visit, the out-of-cubes popup or a paid spin. A
 * successful request starts all three reels, and the face reel's result trigger later calls
 * StopSpinWithMetadata, which releases the held spin count and the controls. Wins collect in
 * _results until Leave hands the new ones to the interstitial service and closes the panel.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The slot machine: each spin wins a theme, a body and a face, for a free spin or else for cubes.</summary>
public sealed class AvatarSlotMachinePanelController : PanelControllerBase
{
    public const string SpinsOneTimeOfferKey = "threeSpins";

    private const int CloseDelayMs = 1000;

    private readonly KelvoCore _core;
    private readonly KelvoServices _services;
    private readonly bool _firstTimeOpen;
    /// <summary>
    /// Null until the offers bring a price, and a paid spin is refused while it is.
    /// </summary>
    private readonly Variable<long?> _spinCubesAmount = new(null);
    private readonly Variable<bool> _hasPerformedSpin = new(false);
    /// <summary>
    /// Overrides the bank's count on screen while set; null means that the live bank is shown.
    /// </summary>
    private readonly Variable<int?> _cachedDisplayAvatarSpins = new(null);
    private readonly Variable<bool> _avatarWasNull = new(true);
    private readonly List<SpinInventoryMetadata> _results = [];
    /// <summary>
    /// Set once leaving has begun, after which neither another spin nor a second close can start.
    /// </summary>
    private bool _isLeaving;

    public AvatarSlotMachinePanelController(ArcadeFactoryStack factoryStack, KelvoCore core, KelvoServices services, bool firstTime)
        : base(factoryStack)
    {
        (_core, _services, _firstTimeOpen) = (core, services, firstTime);
        // The inversion turns the animation's 0 into 1 and its 1 into 0, so running it forward at
        // the start of a spin fades the contents out.
        InteractableContentsFaderController = new(SpinFadeAnimationController, Easing.Linear, k => 1 - k, interactable: true);

        var stats = HeaderControllerBase.CreateStandardBehaviourStats(CurrentBehaviourType);
        var component = new AvatarSlotMachineHeaderComponentController(this, stats.FadeIn(PanelStackingAnimation));
        // Closing from the header goes through Leave too, so items won before then are still
        // shown.
        UseHeader(new CustomHeaderController(PanelStackingAnimation, stats, core, services, component, () => Leave(false).Forget()));

        // Next(3) gives 0, 1 or 2, so exactly one reel gets the flag: a 1 picks the body reel.
        var rareReel = App.Random.Next(3);
        ColorPaletteSlotReelController = new(Avatars.GeneratedInventory?.ColorPalettes, rareReel == 0);
        BodySlotReelController = new(Avatars.GeneratedInventory?.Bodies, rareReel == 1);
        ScreenSlotReelController = new(Avatars.GeneratedInventory?.Screens, rareReel == 2);

        var passing = ColorPaletteSlotReelController.MetadataChangedTrigger
            .CombineLatest(BodySlotReelController.MetadataChangedTrigger, ScreenSlotReelController.MetadataChangedTrigger);
        // The portrait changes when all three reels have an item of the expected type; until then
        // the match fails and the picture stays as it was.
        Observe(passing, items =>
        {
            if (items is (ColorPaletteMetadata palette, BodyMetadata body, ScreenMetadata screen))
                AvatarBodyRendererController.SetMetadata(new(body, screen, palette));
        });
        // One reel's trigger stands for all three, which relies on the panel starting the face
        // reel last.
        Observe(ScreenSlotReelController.ShowResultTrigger, StopSpinWithMetadata);
        Observe(Avatars.AvatarOffersMetadata, offers => _spinCubesAmount.Value = offers?.AvatarSpinPriceCubes);
    }

    public override ArcadePanelType PanelType => ArcadePanelType.AvatarSlotMachine;

    public override string PanelName => "panel_avatar_slot_machine";

    public AnimationController SpinFadeAnimationController { get; } = new(0, 0.25f, 0.2f);

    public InteractableContentsFaderController InteractableContentsFaderController { get; }

    public AvatarBodyRendererController AvatarBodyRendererController { get; } = new();

    public ColorPaletteSlotReelController ColorPaletteSlotReelController { get; }

    public BodySlotReelController BodySlotReelController { get; }

    public ScreenSlotReelController ScreenSlotReelController { get; }

    /// <summary>The player came without an avatar: each spin becomes theirs, and none costs cubes.</summary>
    public IObservable<bool> AvatarWasNull => _avatarWasNull;

    /// <summary>
    /// Built on the held count, so the last free spin does not turn the button into a priced one
    /// while the reels still turn.
    /// </summary>
    public IObservable<bool> HasFreeSpins => ShownSpins.Map(spins => spins > 0);

    public IObservable<string> SpinAmount => _spinCubesAmount.Map(price => price?.Grouped() ?? "");

    public IObservable<string> SpinDescriptionText =>
        _hasPerformedSpin.Map(hasSpun => KelvoStrings.Get(hasSpun ? "slot_machine.items_added" : "slot_machine.generate_fancy"));

    public IObservable<string> SpinsRemainingText => ShownSpins.Map(spins => spins switch
    {
        1 => KelvoStrings.Get("slot_machine.spins_remaining_single"),
        > 1 => KelvoStrings.Get("slot_machine.spins_remaining", ("amount", spins.Grouped())),
        _ => "",
    });

    /// <summary>
    /// The tuple holds free spins, spun before and came without an avatar. With no free spins and
    /// an avatar, (false, true, false) falls to the last case, so a paid spin is never labelled as
    /// spinning again.
    /// </summary>
    public IObservable<string> SpinButtonText =>
        HasFreeSpins.CombineLatest(_hasPerformedSpin, _avatarWasNull).Map(state => KelvoStrings.Get(state switch
        {
            (true, true, _) => "slot_machine.spin_again",
            (false, _, true) => "slot_machine.finish",
            _ => "slot_machine.spin",
        }));

    /// <summary>While any reel turns.</summary>
    public bool IsSpinning => Reels.Any(reel => reel.IsSpinning);

    /// <summary>Each body and face that the reels can show, at least once, in whole avatars.</summary>
    public IReadOnlyList<CombinedMetadata> PassingRobots => Avatars.GeneratedInventory is
        ({ Count: > 0 } bodies, { Count: > 0 } screens, { Count: > 0 } palettes)
        ? [.. Enumerable.Range(0, Math.Max(bodies.Count, screens.Count))
            .Select(index => new CombinedMetadata(bodies[index % bodies.Count], screens[index % screens.Count], palettes[0]))]
        : [];

    private AvatarService Avatars => _services.AvatarService;

    private SlotReelController[] Reels => [ColorPaletteSlotReelController, BodySlotReelController, ScreenSlotReelController];

    // The bank is debited before the reels start, so the count is held until they stop.
    private IObservable<int> ShownSpins =>
        _services.EsportsService.EsportsBank.CombineLatest(_cachedDisplayAvatarSpins)
            .Map(state => state.Item2 ?? AvailableSpins(state.Item1));

    /// <summary>
    /// Read on a fresh opening but not on a return to a panel still in the stack. Wearing the first
    /// win does not change it, so the later free spins of a first visit are worn as well.
    /// </summary>
    public override void PanelAboutToShow(bool stillInStack)
    {
        base.PanelAboutToShow(stillInStack);
        if (!stillInStack)
            _avatarWasNull.Value = Avatars.AvatarIsNull.Value;
    }

    public void PerformSpin() => _core.JobRunner.Run("slot_machine_action", Act);

    public void OpenRulesAndOdds() => ArcadeFactoryStack.OpenAvatarRulesOddsPanel();

    /// <summary>
    /// Returns while the reels are still turning; the end of the spin arrives through
    /// StopSpinWithMetadata.
    /// </summary>
    public void StartSpinWithMetadata(SpinInventoryMetadata result)
    {
        _results.Add(result);
        foreach (var reel in Reels)
            reel.PerformSpin(result);
        SpinFadeAnimationController.Forward();
    }

    public void StopSpinWithMetadata(SpinInventoryMetadata result)
    {
        // Clearing the held count lets the live bank through, so a count held at 3 drops to the
        // debited value when the reels stop.
        _cachedDisplayAvatarSpins.Value = null;
        _hasPerformedSpin.Value = true;

        // A deep bounce can wrap a cell last, which would leave a neighbour of the won item in the picture.
        AvatarBodyRendererController.SetMetadata(new(result.Body, result.Screen, result.ColorPalette));
        foreach (var reel in Reels)
            reel.AnimateWinningItem();
        SpinFadeAnimationController.Reverse();
        InteractableContentsFaderController.SetInteractable(true);
    }

    // A first visit keeps one spin back, so that there is a reason to return.
    private int AvailableSpins(EsportsBankData bank) => _firstTimeOpen ? Math.Max(0, bank.AvatarSpins - 1) : bank.AvatarSpins;

    private async Task Act()
    {
        var bank = _services.EsportsService.EsportsBank.Value;
        if (_isLeaving)
            return;

        // The order sets the price: free spins go first, and a first visit ends before cubes are
        // considered. A null price makes the comparison with the cubes false, so the last branch
        // has to test for null itself.
        if (AvailableSpins(bank) > 0)
            await SpinForFree(bank);
        else if (_avatarWasNull.Value)
            await Leave(firstTimeWin: true);
        else if (bank.Cubes < _spinCubesAmount.Value)
            EsportsPopupUtility.OpenOutOfCubesPopup(ArcadeFactoryStack, _core);
        else if (_spinCubesAmount.Value is not null && await Spin(() => Avatars.CubesSpinAvatar(bank)) is not null)
            AnalyticsManager.LogAvatarSpin(freeSpin: false, freeSpinsRemaining: 0);
    }

    private async Task SpinForFree(EsportsBankData bank)
    {
        // Must be set before the request, since the debit can reach the bank stream before the
        // reels start.
        _cachedDisplayAvatarSpins.Value = AvailableSpins(bank);
        if (await Spin(() => Avatars.SpinAvatar(bank)) is not { } won)
            return;

        if (_avatarWasNull.Value)
            Avatars.SetCurrentBundle(won.Body, won.Screen, won.ColorPalette, isOnboarding: true);
        // Counts from the bank as read before the request, and includes the spin that a first
        // visit keeps back.
        AnalyticsManager.LogAvatarSpin(freeSpin: true, bank.AvatarSpins - 1);
    }

    /// <summary>
    /// Gives the win as soon as the reels start, or null if the request brought none. The controls
    /// are locked before the request so that they stay off while it is pending.
    /// </summary>
    private async Task<SpinInventoryMetadata?> Spin(Func<Task<SpinInventoryMetadata?>> request)
    {
        InteractableContentsFaderController.SetInteractable(false);
        var won = await request();
        if (won is not null)
        {
            StartSpinWithMetadata(won);
            return won;
        }

        // No reel will turn, so nothing would call StopSpinWithMetadata; the count and the
        // controls are released here instead.
        _cachedDisplayAvatarSpins.Value = null;
        InteractableContentsFaderController.SetInteractable(true);
        return null;
    }

    /// <summary>Shows what was won, and closes the panel once that covers it.</summary>
    private async Task Leave(bool firstTimeWin)
    {
        if (_isLeaving)
            return;

        // Set before the delay, so a second tap during that second does not report the wins twice.
        _isLeaving = true;
        _services.InterstitialService.AvatarItemsWon(
            NewItems(won => won.Body), NewItems(won => won.Screen), NewItems(won => won.ColorPalette), firstTimeWin);
        await App.Clock.Delay(CloseDelayMs);
        RequestClosePanel();
    }

    /// <summary>
    /// Keeps the order of the spins and drops items not marked new, so the list can be empty.
    /// </summary>
    private List<T> NewItems<T>(Func<SpinInventoryMetadata, T> itemOf) where T : AvatarItemMetadata =>
        [.. _results.Select(itemOf).Where(item => item.IsNew)];
}
