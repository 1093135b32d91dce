namespace Pellora.Platform;

/// <summary>One instance of the realtime database: a tree of null, bool, long, double, text, map and list values.</summary>
public interface IRealtimeDatabase
{
    IDatabaseReference RootReference { get; }

    /// <summary>Holds back events, reads and writes until <see cref="GoOnline"/>.</summary>
    void GoOffline();

    void GoOnline();
}
