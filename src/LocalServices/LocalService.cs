using System.Globalization;

namespace Pellora.LocalServices;

/// <summary>One local service. Its constructor touches no data; its handlers and data hooks run in a transaction.</summary>
public abstract class LocalService(LocalCloud cloud)
{
    protected LocalCloud Cloud { get; } = cloud;
    protected DataTree DefaultDatabase => Cloud.DefaultDatabase;
    protected DataTree EconomyDatabase => Cloud.EconomyDatabase;
    protected string GameId => Cloud.Game.GameId;

    /// <summary>The time in Unix milliseconds.</summary>
    protected static long Now => App.Clock.UnixMilliseconds;

    public virtual void MapRoutes(Router router)
    {
    }

    /// <summary>Runs at every launch: the place to write starting data.</summary>
    public virtual void Start()
    {
    }

    /// <summary>Does what has become due with time. It runs every second from <see cref="NextDue"/> on, so finding nothing to do must be cheap.</summary>
    public virtual void CatchUp() => CatchesUp = false;

    /// <summary>
    /// When <see cref="CatchUp"/> next has something to do, in Unix milliseconds: the earliest due time of what the service keeps,
    /// or the smallest value when it cannot tell. A catch-up is skipped until then, so whatever makes work due sooner brings it forward.
    /// </summary>
    public virtual long NextDue => long.MinValue;

    /// <summary>False once the service has shown that it has no catching up of its own, so that it is not asked again.</summary>
    internal bool CatchesUp { get; private set; } = true;

    /// <summary>Runs when the settings file changes after <see cref="Start"/>.</summary>
    public virtual void SettingsChanged()
    {
    }

    /// <summary>Forgets a deleted user. The records they own and their private database nodes are removed afterwards anyway.</summary>
    public virtual void PurgeUser(string userId)
    {
    }

    /// <summary>Takes a link that the game opens, or answers false to pass it on.</summary>
    public virtual bool OpenUrl(string url) => false;

    /// <summary>The name of the app that this service plays on the device for such a link, if any.</summary>
    public virtual string? InstalledAppFor(string url) => null;

    /// <summary>A token that cannot be guessed.</summary>
    protected static string NewSecret() => App.NewGuid().ToString("N");

    protected T Get<T>() where T : LocalService => Cloud.Get<T>();

    protected T Settings<T>() where T : class, new() => Cloud.Settings.Get<T>();

    /// <summary>Letters and digits that were never given out before, and that sort after all earlier ones.</summary>
    protected string NewId() =>
        Cloud.Store.NextNumber().ToString("'k'00000000", CultureInfo.InvariantCulture) + NewSecret()[..11];
}
