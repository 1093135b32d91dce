namespace Zarvo.Kelvo.UI;

/// <summary>The balance bar: sats, tickets, cubes and bolts, and the menu button.</summary>
public class RegisteredHeaderComponentController(KelvoCore core, KelvoServices services)
{
    private readonly PublishSubject<VoidObject> _menuButton = new();
    private readonly PublishSubject<VoidObject> _boltsPill = new();
    private readonly PublishSubject<VoidObject> _cubesPill = new();
    private readonly PublishSubject<VoidObject> _ticketsPill = new();
    private readonly PublishSubject<VoidObject> _satsPill = new();

    public IObservable<bool> ShowSatsNotification => Observable.Just(true); // PENDING(hub)

    public IObservable<string> SatsText => Observable.Just("0"); // PENDING(hub)

    public IObservable<string> TicketsText => Observable.Just("0"); // PENDING(hub)

    public IObservable<string> CubesText => Observable.Just("0"); // PENDING(hub)

    public IObservable<bool> HasCubes => Observable.Just(true); // PENDING(hub)

    public IObservable<bool> ShowBoltsNotification => Observable.Just(true); // PENDING(hub)

    public IObservable<string> BoltsText => Observable.Just("0"); // PENDING(hub)

    public IObservable<bool> HasBolts => Observable.Just(true); // PENDING(hub)

    public IObservable<bool> ShowPillPlusIcons => Observable.Just(true); // PENDING(hub)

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
    public void OpenShop(string location, string signInLocation, Action openStore)
    {
        if (core.AuthControl.User.UserData.Value.IsAnonymous)
        {
            _ = services; // PENDING(hub)
            return;
        }
        AnalyticsManager.LogOpenShop(location);
        openStore();
    }

    private static bool IsDue(long? unixMilliseconds) =>
        unixMilliseconds is not { } time || TimeUtility.FromUnixTime(time / 1000) <= App.Clock.UtcNow;
}
