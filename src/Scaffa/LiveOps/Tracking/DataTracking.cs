/*
 * Gives access to the player's live-ops profile through property names, and reports A/B tests and
 * ad revenue. Initialize registers the listener with the kit; once the listener signals that
 * profiles are ready, the profile is loaded and ProfileLoaded stores it in _player. Until then
 * reads give the default value. Reads and writes share Find, which looks properties up by
 * reflection, and each accepted write also saves the profile.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using LiveOpsKit.Data;

namespace Scaffa.LiveOps;

/// <summary>Reads and writes the player's live-ops profile by property name. Until it has loaded, writes are dropped.</summary>
public sealed class DataTracking : ControllerBase, IDataTracking
{
    private readonly ILiveOpsKit _kit = App.Get<ILiveOpsKit>();
    private readonly LiveOpsSmartObjectListener _listener = new();
    /// <summary>
    /// Null until ProfileLoaded runs; this is what tells the loaded state from the unloaded one.
    /// </summary>
    private ZarvoPlayer? _player;

    public DataTracking() => Observe(_listener.SmartObjectsReadyTrigger, () => _kit.LoadProfile<ZarvoPlayer>(ProfileLoaded));

    /// <summary>From here on, writes are kept.</summary>
    public event Action? Loaded;

    public void Initialize() => _kit.SetProfileListener(_listener);

    public IEnumerable<(string Name, string Variant)> CurrentAbTests()
    {
        try
        {
            // The spread builds the whole list inside the try. A lazy query would run in the
            // caller's loop, where this catch could not reach its exceptions.
            return _player is null ? [] : [.. _kit.AbTests.Where(info => !info.Finished).Select(info => (info.Test.Name, info.Variant))];
        }
        catch (Exception exception)
        {
            TLog.Error("Error thrown getting all Ab tests: " + exception.Message);
            return [];
        }
    }

    public void AdRevenuePaid(string adType, double revenue, string adUnitId)
    {
        if (adType == "interstitial")
            _kit.TrackAdRevenue(LiveOpsAdType.Interstitial, revenue, adUnitId);
        else if (adType == "rewarded")
            _kit.TrackAdRevenue(LiveOpsAdType.Rewarded, revenue, adUnitId);
        else
            KelvoAnalytics.ReportUnexpectedState("Invalid type of ad revenue paid: " + adType);
    }

    public T? GameplayData<T>(string propertyName) => Read<GameplayData, T>(_player?.GameplayInfo, propertyName);

    /// <summary>
    /// Works for int properties only, as the type argument is int. With DuelsPlayed at 4 it writes
    /// 5; before loading it reads 0 and the write of 1 is dropped.
    /// </summary>
    public void IncrementGameplayData(string propertyName) => SetGameplayData(propertyName, GameplayData<int>(propertyName) + 1);

    public void SetGameplayData<T>(string propertyName, T value) => Write(_player?.GameplayInfo, propertyName, value);

    public T? PlayerData<T>(string propertyName) => Read<PlayerData, T>(_player?.PlayerInfo, propertyName);

    public void SetPlayerData<T>(string propertyName, T value) => Write(_player?.PlayerInfo, propertyName, value);

    /// <summary>
    /// The type must match exactly, with no numeric conversion: PlayerLevel is a long, so asking
    /// for it as an int finds nothing. The attributes keep the public properties from being trimmed
    /// away, since only reflection uses them here.
    /// </summary>
    private static PropertyInfo? Find<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicProperties)] TPart, T>(string name) =>
        typeof(TPart).GetProperty(name) is { CanWrite: true } property && property.PropertyType == typeof(T) ? property : null;

    private static T? Read<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicProperties)] TPart, T>(TPart? part, string name)
        where TPart : class =>
        part is not null && Find<TPart, T>(name)?.GetValue(part) is T value ? value : default;

    private void Write<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicProperties)] TPart, T>(TPart? part, string name, T value)
        where TPart : class
    {
        // An unknown name or a mismatched type is ignored silently, just like a write before
        // loading.
        if (_player is null || part is null || Find<TPart, T>(name) is not { } property)
            return;
        property.SetValue(part, value);
        _kit.SaveProfile(_player);
    }

    private void ProfileLoaded(ZarvoPlayer player)
    {
        // Must come first: CurrentAbTests returns nothing while _player is null, and handlers of
        // Loaded may write at once.
        _player = player;
        foreach (var (name, variant) in CurrentAbTests())
            AnalyticsManager.LogLiveOpsAbTest(name, variant);
        Loaded?.Invoke();
    }
}
