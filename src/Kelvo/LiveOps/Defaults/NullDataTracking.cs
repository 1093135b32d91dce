/*
 * Takes the place of the player's profile while the plug-in has none: writes are dropped, so a
 * value set here cannot be read back.
 */
namespace Zarvo.Kelvo.LiveOps;

/// <summary>A profile that keeps nothing.</summary>
public sealed class NullDataTracking : IDataTracking
{
    public IEnumerable<(string Name, string Variant)> CurrentAbTests() => [];
    public void AdRevenuePaid(string adType, double revenue, string adUnitId) { }
    /// <summary>
    /// Gives the type's default, such as 0 for int or null for string, so callers cannot tell "not
    /// stored" from a real 0.
    /// </summary>
    public T? GameplayData<T>(string propertyName) => default;
    public void IncrementGameplayData(string propertyName) { }
    public void SetGameplayData<T>(string propertyName, T value) { }
    public T? PlayerData<T>(string propertyName) => default;
    public void SetPlayerData<T>(string propertyName, T value) { }
}
