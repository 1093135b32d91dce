using System.Globalization;

namespace Zarvo.Kelvo.Core;

/// <summary>A tree that mirrors one database node: it reads locally and writes every change through, without waiting.</summary>
public sealed class CloudObject : IDataObject
{
    private const int MaxKeyLength = 128;

    private readonly string _key;
    private readonly CloudObject? _parent;
    private readonly DataObject _data;
    private readonly IDatabaseReference _reference;
    private readonly Dictionary<string, CloudObject> _children = [];

    public CloudObject(Dictionary<string, object?> map, IDatabaseReference reference) : this("", null, map, reference)
    {
    }

    private CloudObject(string key, CloudObject? parent, Dictionary<string, object?> map, IDatabaseReference reference)
    {
        _key = key;
        _parent = parent;
        _data = new DataObject(map);
        _reference = reference;
        foreach (var (childKey, value) in map)
        {
            if (value is Dictionary<string, object?> childMap)
                _children[childKey] = new CloudObject(childKey, this, childMap, reference.Child(childKey));
        }
    }

    public IReadOnlyCollection<string> Keys => _data.Keys;

    public int? OptionalInt(string key) => _data.OptionalInt(ValidateKey(key));

    public long? OptionalLong(string key) => _data.OptionalLong(ValidateKey(key));

    public string? OptionalString(string key) => _data.OptionalString(ValidateKey(key));

    public bool? OptionalBool(string key) => _data.OptionalBool(ValidateKey(key));

    public float? OptionalFloat(string key) => _data.OptionalFloat(ValidateKey(key));

    public void SetInt(string key, int value) => SetProperty(key, value, sync: true);

    public void SetLong(string key, long value) => SetProperty(key, value, sync: true);

    public void SetString(string key, string? value) => SetProperty(key, value, sync: true);

    public void SetBool(string key, bool value) => SetProperty(key, value, sync: true);

    public void SetFloat(string key, float value) => SetProperty(key, value, sync: true);

    /// <summary>A new child stays out of this node's map until it gets its first entry, as in the database.</summary>
    public IDataObject Child(string key)
    {
        if (!_children.TryGetValue(ValidateKey(key), out var child))
            _children[key] = child = new CloudObject(key, this, [], _reference.Child(key));
        return child;
    }

    public bool Remove(string key) => Remove(key, sync: true);

    private void SetProperty(string key, object? value, bool sync)
    {
        var wasEmpty = Keys.Count == 0;
        _data.RawDictionary[ValidateKey(key)] = value;
        if (wasEmpty)
            _parent?.SetProperty(_key, _data.RawDictionary, sync: false);
        // A refused write needs no handling: the next snapshot shows what the database holds.
        if (sync)
            _ = _reference.Child(key).SetValueAsync(value);
    }

    private bool Remove(string key, bool sync)
    {
        var wasPresent = _data.Remove(key);
        _children.GetValueOrDefault(key)?.RemoveLocalProperties();
        if (wasPresent && Keys.Count == 0)
            _parent?.Remove(_key, sync: false);
        if (sync)
            _ = _reference.Child(key).RemoveValueAsync();
        return wasPresent;
    }

    private void RemoveLocalProperties()
    {
        foreach (var key in Keys.ToList())
            Remove(key, sync: false);
    }

    private static string ValidateKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        // The database would hand a node with number keys back as a list.
        if (int.TryParse(key, NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
            throw new ArgumentException("Key cannot be convertible to int");
        if (key.Length == 0)
            throw new ArgumentException("Key cannot be empty");
        if (key.Length > MaxKeyLength)
            throw new ArgumentException($"Key cannot be longer than {MaxKeyLength}");
        if (!key.All(char.IsAsciiLetterOrDigit))
            throw new ArgumentException("Key can contain only english letters and digits");
        return key;
    }
}
