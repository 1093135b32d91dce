namespace Zarvo.Kelvo.Core;

/// <summary>A view over a map of loosely typed values. Readers give null for a missing key and throw on an unusable value.</summary>
public interface IDataObject
{
    IReadOnlyCollection<string> Keys { get; }

    int? OptionalInt(string key);
    long? OptionalLong(string key);
    string? OptionalString(string key);
    bool? OptionalBool(string key);
    float? OptionalFloat(string key);

    void SetInt(string key, int value);
    void SetLong(string key, long value);
    void SetString(string key, string? value);
    void SetBool(string key, bool value);
    void SetFloat(string key, float value);

    IDataObject Child(string key);
    bool Remove(string key);
}
