/*
 * Tells the advanced settings panel what to show and what each row does. The constructor builds
 * the popup and offer lists once and fills the test and segment lists, which are read again after
 * a reset or a test assignment. Visibility is mapped mainly from the player's abilities, so it
 * follows them as they change. The commands open popups, fill the clipboard or call services.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The advanced settings: the Nostr key, deleting the account, and the tools that abilities unlock for testers.</summary>
public sealed class SettingsPanelController : PanelControllerBase
{
    private const int ShownKeyLength = 20;
    private const int RefreshDelayMs = 250;

    private readonly KelvoCore _core;
    private readonly KelvoServices _services;
    /// <summary>
    /// Tests and segments are variables so that a refresh can put in a new list and the bound cells
    /// follow.
    /// </summary>
    private readonly Variable<IReadOnlyList<LiveOpsAbTestCellController>> _abTests = new([]);
    private readonly Variable<IReadOnlyList<LiveOpsSegmentCellController>> _segments = new([]);

    public SettingsPanelController(ArcadeFactoryStack stack, KelvoCore core, KelvoServices services) : base(stack)
    {
        (_core, _services) = (core, services);
        LiveOpsInterstitialPopups =
            [.. LiveOps.AllInterstitialPopups().Select(popup => new LiveOpsPopupCellController(core, services, popup))];
        LiveOpsStartingOffers = OfferCells(LiveOps.AllStartingOffers());
        LiveOpsSpecialOffers = OfferCells(LiveOps.AllSpecialOffers());
        ReadTestsAndSegments();
        UseStandardHeader(KelvoStrings.Get("settings_panel.settings_title"));
        LiveOpsAssignAbTestController = new(core);
        // An assignment made in the form changes the tests as a reset does, so it takes the same
        // delayed refresh. Forget lets the handler return without waiting for it.
        Observe(LiveOpsAssignAbTestController.TestAssignedTrigger, () => RefreshLiveOpsKitInfo().Forget());
    }

    public override ArcadePanelType PanelType => ArcadePanelType.Settings;
    public override string PanelName => "panel_account_settings";

    /// <summary>
    /// Either the player's ability or the game's boot configuration is enough. The configuration is
    /// only looked at when the abilities emit.
    /// </summary>
    public IObservable<bool> NostrPubkeyActive => Abilities.Map(abilities => abilities.AllowNostr || _core.GameBootupConfig.HasNostr);
    public IObservable<bool> HasNostrPubkey => _services.NostrService.HasNostrPubkey;
    public IObservable<string> NostrPubkey => _services.NostrService.NostrPubkey.Map(Shorten);

    /// <summary>
    /// Needs a user who is not anonymous and not banned. The property pattern also fails on null,
    /// so missing user data gives false.
    /// </summary>
    public IObservable<bool> CanDeleteAccount => _core.AuthControl.User.UserData.CombineLatest(_services.CloudProfile.IsBanned)
        .Map(state => state is ({ IsAnonymous: false }, false));

    /// <summary>
    /// Holds the condition of each row in the debug group, so the group does not appear with no
    /// rows in it. A new debug row needs its condition added here.
    /// </summary>
    public IObservable<bool> ShowDebugSection => Abilities.Map(abilities =>
        abilities.AllowAppCheckDebugger || abilities.AllowAdCreativeDebugger || abilities.AllowAdMediations || MayViewLiveOps(abilities));

    public IObservable<bool> ShowAppCheckButton => Abilities.Map(abilities => abilities.AllowAppCheckDebugger);
    public IObservable<bool> ShowAdMediationsButton => Abilities.Map(abilities => abilities.AllowAdMediations);
    public IObservable<bool> ShowAdCreativeDebuggerButton => Abilities.Map(abilities => abilities.AllowAdCreativeDebugger);
    public IObservable<bool> ShowLiveOpsViewer => Abilities.Map(MayViewLiveOps);
    /// <summary>
    /// Just wraps the token that is cached when this property is read, while CopyAppCheckToken
    /// reads the cache at the tap.
    /// </summary>
    public IObservable<string> AppCheckToken => Observable.Just(Shorten(_core.AppCheckService.CachedAppCheckToken));

    public IReadOnlyList<LiveOpsPopupCellController> LiveOpsInterstitialPopups { get; }
    public IReadOnlyList<LiveOpsOfferCellController> LiveOpsStartingOffers { get; }
    public IReadOnlyList<LiveOpsOfferCellController> LiveOpsSpecialOffers { get; }
    public IObservable<IReadOnlyList<LiveOpsAbTestCellController>> LiveOpsAbTests => _abTests;
    public IObservable<IReadOnlyList<LiveOpsSegmentCellController>> LiveOpsSegments => _segments;
    public LiveOpsAssignAbTestController LiveOpsAssignAbTestController { get; }

    private IObservable<PlayerAbilitiesData> Abilities => _services.CloudProfile.PlayerAbilities;
    private LiveOpsService LiveOps => _core.LiveOpsService;

    /// <summary>
    /// Copies the whole key, not the shortened text that the row shows.
    /// </summary>
    public void CopyNostrPubkey() => App.Clipboard = _services.NostrService.NostrPubkey.Value;

    public void EditNostrPubkey() => _core.PopupsStack.OpenPopup(new EditNostrPubkeyPopupController(_core, _services));

    public void DeleteAccount() => _core.PopupsStack.OpenPopup(new DeleteAccountPopupController(_core));

    public void CopyAppCheckToken() => App.Clipboard = _core.AppCheckService.CachedAppCheckToken;

    public void ShowAdMediations() => _services.AdsService.ShowAdMediationsDebugger();

    public void ShowAdCreativeDebugger() => _services.AdsService.ShowAdCreativeDebugger();

    public void ResetLiveOpsKitSmartObjects()
    {
        // The reset must come before the refresh is started, since the refresh reads the lists
        // back 250 ms later to show its result.
        LiveOps.ResetLiveOpsKitSmartObjects();
        RefreshLiveOpsKitInfo().Forget();
    }

    public void ResetLiveOpsKitProfileInfo()
    {
        LiveOps.ResetLiveOpsKitProfileInfo();
        RefreshLiveOpsKitInfo().Forget();
    }

    /// <summary>
    /// A null result from the truncation becomes empty text, so that labels get a string in either
    /// case.
    /// </summary>
    private static string Shorten(string key) => StringUtility.TruncateString(key, ShownKeyLength) ?? "";

    /// <summary>
    /// The ability alone is not enough: the game itself must support live ops.
    /// </summary>
    private bool MayViewLiveOps(PlayerAbilitiesData abilities) => abilities.AllowLiveOpsViewer && _core.KelvoConfig.GameSupportsLiveOps;

    /// <summary>
    /// Each offer controller starts observing the one-second tick in its constructor, so it is
    /// handed to Own as well as kept in the list. The spread runs the lazy Select once, which makes
    /// one controller per offer.
    /// </summary>
    private List<LiveOpsOfferCellController> OfferCells(IEnumerable<ILiveOpsOffer> offers) =>
        [.. offers.Select(offer => Own(new LiveOpsOfferCellController(_core, _services, offer)))];

    // Live ops needs a moment to take a change in.
    private async Task RefreshLiveOpsKitInfo()
    {
        await App.Clock.Delay(RefreshDelayMs);
        ReadTestsAndSegments();
    }

    private void ReadTestsAndSegments()
    {
        // Both lists are replaced whole rather than edited, because setting Value is what passes a
        // change on to subscribers. A segment's controller holds fixed values, so a new state
        // needs a new one.
        _abTests.Value = [.. LiveOps.CurrentAbTests().Select(test => new LiveOpsAbTestCellController(test.Name, test.Variant))];
        _segments.Value = [.. LiveOps.CurrentSegments().Select(segment => new LiveOpsSegmentCellController(segment.Name, segment.IsIn))];
    }
}
