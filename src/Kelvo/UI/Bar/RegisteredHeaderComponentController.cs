/*
 * Gathers the balances of several services into streams for the balance bar, and turns taps into
 * triggers. It does not decide where a tap leads: the owner subscribes to the triggers, as
 * GameBarController does, and opens the panels. OpenShop is the shared way to the store and puts
 * the sign-in requirement before it.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The balance bar: sats, tickets, cubes and bolts, and the menu button.</summary>
public class RegisteredHeaderComponentController(KelvoCore core, KelvoServices services)
{
    /// <summary>
    /// These subjects keep no value, so a tap that comes before anyone has subscribed is lost.
    /// </summary>
    private readonly PublishSubject<VoidObject> _menuButton = new();
    private readonly PublishSubject<VoidObject> _boltsPill = new();
    private readonly PublishSubject<VoidObject> _cubesPill = new();
    private readonly PublishSubject<VoidObject> _ticketsPill = new();
    private readonly PublishSubject<VoidObject> _satsPill = new();

    /// <summary>
    /// One unclaimed prize is enough to show the mark, and it goes once the list is empty.
    /// </summary>
    public IObservable<bool> ShowSatsNotification => services.CloudPrizes.ActiveUnclaimedPrizes.Map(prizes => prizes.Count > 0);

    public IObservable<string> SatsText => services.CloudPrizes.SatsText();

    public IObservable<string> TicketsText => services.CloudTournament.TicketsText();

    public IObservable<string> CubesText => services.EsportsService.CubesText();

    public IObservable<bool> HasCubes => services.AvatarService.GameHasAvatars;

    /// <summary>
    /// Whether free bolts can be claimed depends on the clock, so the tick asks again each second
    /// even when the bank and the user stay the same. The pattern also demands user data that is
    /// present and not anonymous; before sign-in the mark stays off, even if the bank would allow a
    /// claim.
    /// </summary>
    public IObservable<bool> ShowBoltsNotification => core.OneSecondTickTock
        .CombineLatest(services.EsportsService.EsportsBank, core.AuthControl.User.UserData)
        .Map(state => state is (_, var bank, { IsAnonymous: false }) && bank.CanClaimFreeBolts(App.Clock.UtcNow));

    public IObservable<string> BoltsText => services.EsportsService.BoltsText();

    public IObservable<bool> HasBolts => services.BettingService.GameHasBetting;

    /// <summary>
    /// The setting is read when the property is, and the stream gives that one value; a view
    /// already bound does not follow a later change.
    /// </summary>
    public IObservable<bool> ShowPillPlusIcons => Observable.Just(core.LiveOpsService.GameConfig.ShowPillPlusIcon);

    public IObservable<VoidObject> MenuButtonTrigger => _menuButton;

    public IObservable<VoidObject> BoltsPillTrigger => _boltsPill;

    public IObservable<VoidObject> CubesPillTrigger => _cubesPill;

    public IObservable<VoidObject> TicketsPillTrigger => _ticketsPill;

    public IObservable<VoidObject> SatsPillTrigger => _satsPill;

    public void MenuButtonTapped() => _menuButton.Emit();

    public void BoltsPillTapped() => _boltsPill.Emit();

    public void CubesPillTapped() => _cubesPill.Emit();

    public void TicketsPillTapped() => _ticketsPill.Emit();

    public void SatsPillTapped() => _satsPill.Emit();

    /// <summary>Lets a signed-in player through to the store; an anonymous one is asked to sign in.</summary>
    public void OpenShop(string location, string signInLocation, Action openStore) =>
        services.InterstitialService.RequireSignIn(signInLocation, () =>
        {
            // Logged inside the callback, so an attempt that stops at the sign-in is not counted
            // as an opened shop.
            AnalyticsManager.LogOpenShop(location);
            openStore();
        });
}
