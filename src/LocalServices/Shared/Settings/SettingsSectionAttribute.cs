namespace Pellora.LocalServices;

/// <summary>Makes a record the object under this key of the settings file. Its properties' initial values are the defaults.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SettingsSectionAttribute(string key) : Attribute
{
    public string Key => key;
}
