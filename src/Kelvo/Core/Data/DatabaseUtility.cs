/*
 * Finds the root references of the default and the economy database, switches both connections
 * together, and attaches or detaches value handlers.
 */
namespace Zarvo.Kelvo.Core;

/// <summary>The way to the two realtime databases, and listeners on references that may be absent.</summary>
public static class DatabaseUtility
{
    public static IDatabaseReference DefaultDatabaseRootReference() => App.Get<ICloudApp>().DefaultDatabase.RootReference;

    /// <summary>
    /// Opens the database at Hosts.EconomyDatabase, the same one that the methods below switch
    /// offline and online.
    /// </summary>
    public static IDatabaseReference EsportsDatabaseRootReference(ICloudApp app) => app.GetDatabase(Hosts.EconomyDatabase).RootReference;

    public static void StopObservingDatabase(ICloudApp app)
    {
        app.DefaultDatabase.GoOffline();
        app.GetDatabase(Hosts.EconomyDatabase).GoOffline();
    }

    public static void ResumeObservingDatabase(ICloudApp app)
    {
        app.DefaultDatabase.GoOnline();
        app.GetDatabase(Hosts.EconomyDatabase).GoOnline();
    }

    public static void AddDbRefListener(IDatabaseReference? reference, Action<DatabaseEvent> handler) =>
        AddQueryListener(reference, handler);

    public static void RemoveDbRefListener(IDatabaseReference? reference, Action<DatabaseEvent> handler) =>
        RemoveQueryListener(reference, handler);

    public static void AddQueryListener(IDatabaseQuery? query, Action<DatabaseEvent> handler) => query?.ValueChanged += handler;

    /// <summary>
    /// Delegates compare by target and method, so passing the same method of the same object
    /// detaches it, as DatabaseListener does. A null query is a no-op.
    /// </summary>
    public static void RemoveQueryListener(IDatabaseQuery? query, Action<DatabaseEvent> handler) => query?.ValueChanged -= handler;
}
