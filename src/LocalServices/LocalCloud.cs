using Pellora.LocalServices.Auth;

namespace Pellora.LocalServices;

/// <summary>Everything at the other end of the game's calls: the services, their data and their settings.</summary>
public sealed partial class LocalCloud : ICloudApp, IDisposable
{
    // A catch-up is due this long after the last, and waits up to the slack more for a frame that something else wakes. The
    // slack is as long as the game's one-second clock's period, so that at a resting table the catch-up always finds one of
    // its frames, keeps to them, and so comes each second without waking the game by itself.
    private const double TickSeconds = 0.75;
    private const double TickSlackSeconds = 1;

    private readonly Application _app;
    private readonly LocalService[] _services;
    private readonly HashSet<string> _damagedFiles = [];
    private readonly Lazy<GameIdentity> _game = new(GameIdentity.Load);
    private readonly RealtimeDatabase _defaultClient;
    private readonly RealtimeDatabase _economyClient;
    private StandInDialog? _unavailableNotice;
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

    /// <summary>The services have started on their data; until then, unless that data is lost for good, requests wait.</summary>
    public bool IsRunning => _isRunning;

    IAuthService ICloudApp.Auth => Get<LocalAuth>();
    IRealtimeDatabase ICloudApp.DefaultDatabase => _defaultClient;

    public T Get<T>() where T : LocalService => _services.OfType<T>().First();

    /// <summary>Rereads the settings and lets every service do what has become due. Runs each second and before each request.</summary>
    public void CatchUp()
    {
        RefreshSettings();
        if (!_isRunning && Store.Failure is null && Store.TryResume())
            Start();
        else if (_isRunning && Store.TryResume())
            ForEachService(service => service.CatchUp(), service => service.CatchesUp && service.NextDue <= App.Clock.UnixMilliseconds);
    }

    /// <summary>Waits, a second at a time, while another program holds the data.</summary>
    public async Task WhileHeld()
    {
        while (!Store.TryResume())
            await App.Clock.Delay(1000);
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
        Settings.Dispose();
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

    /// <summary>Says once which of the services' starting files cannot be read, since every request that needs it fails.</summary>
    internal void TellDamaged(string file)
    {
        if (_damagedFiles.Add(file))
        {
            ShowProblem("Damaged game file",
                $"The file {file} that came with the game cannot be read; reinstalling the game mends it, and nothing of yours was lost.");
        }
    }

    private static StandInDialog ShowProblem(string title, string message)
    {
        var dialog = new StandInDialog(title).Text(message).Button("Okay");
        dialog.Open();
        return dialog;
    }

    // The player hears once that the data cannot be saved, and the notice goes by itself once it can be again.
    private void WatchAvailability()
    {
        var problem = Store.Unavailable;
        if (problem is not null && _unavailableNotice is null)
            _unavailableNotice = ShowProblem(problem.IsHeld ? "Data in use" : "Disk full", problem.Message);
        else if (problem is null && _unavailableNotice is not null)
        {
            if (!_unavailableNotice.IsDestroyed)
                _unavailableNotice.Close();
            _unavailableNotice = null;
        }
    }

    private void Start()
    {
        RefreshSettings();
        if (!Store.TryOpen())
            return;
        if (Store.SetAsidePath is { } aside)
        {
            ShowProblem("Damaged data", $"The saved data in {Store.FileName} could not be read, so it is kept as {Path.GetFileName(aside)} "
                + $"in {_app.Options.DataFolder} and the game starts with new data.");
        }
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
        App.Clock.WakeAt(_nextTick + TickSlackSeconds);
        if (_isRunning && Store.Failure is { } failure)
        {
            _isRunning = false;
            ShowProblem("Damaged data", failure.Message);
        }
        WatchAvailability();
        _defaultClient.Deliver();
        _economyClient.Deliver();
    }

    // One failing service neither undoes nor stops the work of the others.
    private void ForEachService(Action<LocalService> work, Func<LocalService, bool>? takes = null)
    {
        foreach (var service in _services)
        {
            if (Store.Failure is not null || Store.Unavailable is { IsHeld: true })
                return;
            // Without closures, since this runs for every service each second. Whether the service takes the work may read the data.
            try
            {
                if (takes?.Invoke(service) != false)
                    Store.Transact(work, service);
            }
            catch (StoreUnavailableException)
            {
                // Told in the next frame; the work is due again at the next tick.
            }
            catch (Exception exception)
            {
                _app.Log.Exception(exception);
            }
        }
    }
}
