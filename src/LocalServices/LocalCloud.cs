using Pellora.LocalServices.Auth;

namespace Pellora.LocalServices;

/// <summary>Everything at the other end of the game's calls: the services, their data and their settings.</summary>
public sealed partial class LocalCloud : ICloudApp, IDisposable
{
    private const double TickSeconds = 1;

    private readonly Application _app;
    private readonly LocalService[] _services;
    private readonly Lazy<GameIdentity> _game = new(GameIdentity.Load);
    private readonly RealtimeDatabase _defaultClient;
    private readonly RealtimeDatabase _economyClient;
    private double _nextTick;
    private TimeSpan _clockOffset;
    private bool _isRunning;

    /// <summary>Opens the data folder, starts the services and puts them behind the application's web requests and links.</summary>
    public LocalCloud(Application app)
    {
        _app = app;
        Settings = new SettingsFile(Path.Combine(app.Options.DataFolder, SettingsFile.Name));
        Store = new Store(Path.Combine(app.Options.DataFolder, Store.FileName));
        DefaultDatabase = new DataTree(Store, instance: 0);
        EconomyDatabase = new DataTree(Store, instance: 1);
        _defaultClient = new RealtimeDatabase(this, DefaultDatabase);
        _economyClient = new RealtimeDatabase(this, EconomyDatabase);
        _services = CreateServices();
        foreach (var service in _services)
            service.MapRoutes(Router);

        app.Web.UseHandler(new LocalHttpHandler(this));
        app.UrlHandler = url => _services.Any(service => service.OpenUrl(url));
        app.Updating += Update;
        Settings.Rejected += message => ShowProblem("Settings not applied", message);
        Start();
    }

    public SettingsFile Settings { get; }
    public Router Router { get; } = new();
    public Store Store { get; }
    public DataTree DefaultDatabase { get; }
    public DataTree EconomyDatabase { get; }
    public GameIdentity Game => _game.Value;
    public IReadOnlyList<LocalService> Services => _services;
    public bool IsOffline => Settings.Get<GeneralSettings>().Offline;

    IAuthService ICloudApp.Auth => Get<LocalAuth>();
    IRealtimeDatabase ICloudApp.DefaultDatabase => _defaultClient;

    public T Get<T>() where T : LocalService => _services.OfType<T>().First();

    /// <summary>Rereads the settings and lets every service do what has become due. Runs each second and before each request.</summary>
    public void CatchUp()
    {
        RefreshSettings();
        if (_isRunning)
            ForEachService(service => service.CatchUp());
    }

    /// <summary>Removes everything that is stored about a user.</summary>
    public void PurgeUser(string userId) => Store.Transact(() =>
    {
        foreach (var service in _services)
            service.PurgeUser(userId);
        Store.Execute("DELETE FROM records WHERE owner = ?1", userId);
        foreach (var root in RealtimeDatabase.PrivateRoots)
        {
            DefaultDatabase.Remove($"{root}/{userId}");
            EconomyDatabase.Remove($"{root}/{userId}");
        }
    });

    IRealtimeDatabase ICloudApp.GetDatabase(string address) =>
        address == Hosts.EconomyDatabase ? _economyClient : throw new ArgumentException($"There is no database at {address}.");

    async Task<DependencyStatus> ICloudApp.CheckDependenciesAsync()
    {
        await App.Clock.NextFrame();
        return Store.Failure is { } failure ? throw failure : DependencyStatus.Available;
    }

    public void Dispose()
    {
        _app.Updating -= Update;
        foreach (var service in _services.OfType<IDisposable>())
            service.Dispose();
        Store.Dispose();
    }

    internal void RefreshSettings()
    {
        if (!Settings.Refresh())
            return;
        var offset = TimeSpan.FromMinutes(Settings.Get<GeneralSettings>().ClockOffsetMinutes);
        App.Clock.Offset += offset - _clockOffset;
        _clockOffset = offset;
        if (_isRunning)
            ForEachService(service => service.SettingsChanged());
    }

    private static void ShowProblem(string title, string message) => new StandInDialog(title).Text(message).Button("Okay").Open();

    private void Start()
    {
        RefreshSettings();
        if (!Store.TryOpen())
            return;
        _isRunning = true;
        ForEachService(service => service.Start());
        CatchUp();
        _nextTick = App.Clock.UnscaledTime + TickSeconds;
    }

    private void Update()
    {
        if (App.Clock.UnscaledTime >= _nextTick)
        {
            _nextTick = App.Clock.UnscaledTime + TickSeconds;
            CatchUp();
        }
        App.Clock.WakeAt(_nextTick);
        if (_isRunning && Store.Failure is { } failure)
        {
            _isRunning = false;
            ShowProblem("Damaged data", failure.Message);
        }
        _defaultClient.Deliver();
        _economyClient.Deliver();
    }

    // One failing service neither undoes nor stops the work of the others.
    private void ForEachService(Action<LocalService> work)
    {
        foreach (var service in _services)
        {
            if (Store.Failure is null)
                _app.Guard(() => Store.Transact(() => work(service)));
        }
    }
}
