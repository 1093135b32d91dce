using System.Text.Json.Serialization.Metadata;

namespace Pellora.Platform;

/// <summary>The client of the hosted live-ops service: its documents, their conditions and the player's profile.</summary>
public interface ILiveOpsKit
{
    /// <summary>Identifies the player's live-ops profile.</summary>
    string ProfileId { get; }

    /// <summary>1 in the profile's first run, and one more with each launch.</summary>
    int Session { get; }

    IReadOnlyList<AbTestInfo> AbTests { get; }
    IReadOnlyList<SegmentInfo> Segments { get; }

    /// <summary>Loads the documents of the given kinds, then calls <see cref="LiveOpsKitConfig.OnReady"/> once.</summary>
    /// <param name="json">Describes the kinds and the profile documents, so that they are read and written without reflection.</param>
    void Start(LiveOpsKitConfig config, IEnumerable<Type> documentKinds, IJsonTypeInfoResolver json);

    /// <summary>The loaded documents of one kind, in their published order.</summary>
    IReadOnlyList<T> Documents<T>() where T : LiveOpsDocument;

    /// <summary>Tells the listener whenever the conditions start or stop passing. A document without any passes once.</summary>
    void Subscribe<T>(LiveOpsConditions? conditions, T document, IConditionListener<T> listener) where T : LiveOpsDocument;

    ConditionResult Check(LiveOpsConditions? conditions);

    /// <summary>Calls back with the picture: at once when it was loaded before, and never when it cannot be had.</summary>
    /// <typeparam name="TSprite">The engine's kind of picture.</typeparam>
    void LoadSprite<TSprite>(LiveOpsImage image, Action<TSprite> loaded) where TSprite : class;

    void SetProfileListener(ILiveOpsProfileListener listener);

    /// <summary>Loads the player's document of this kind. The object follows later clearing and restarting.</summary>
    void LoadProfile<T>(Action<T> loaded) where T : class, new();

    /// <summary>Stores a loaded document after a change and checks the conditions again.</summary>
    void SaveProfile<T>(T document) where T : class, new();

    /// <summary>Empties the stored document; the callback gets whether that worked and the error if there was one.</summary>
    void ClearProfile<T>(string profileId, Action<bool, string?> cleared) where T : class, new();

    /// <summary>Starts a new profile: new id, first session, no facts, segments or variants.</summary>
    void RestartProfile();

    void ResolveConflictKeepingCloud();
    void StartAbTestManually(AbTest test, string variant);
    void TrackAdRevenue(LiveOpsAdType adType, double revenue, string adUnitId);
    void TrackPurchase(LiveOpsPayment payment);
}
