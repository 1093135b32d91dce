namespace Zarvo.Kelvo.Analytics;

/// <summary>One typed parameter of an analytics event.</summary>
public sealed class EventParameter
{
    public EventParameter(string name, string? value) => CloudParameter = new(name, value ?? "");

    public EventParameter(string name, int value) => CloudParameter = new(name, (long)value);

    public EventParameter(string name, double value) => CloudParameter = new(name, value);

    /// <summary>A flag, which the service knows only as 1 or 0.</summary>
    public EventParameter(string name, bool value) : this(name, value ? 1 : 0)
    {
    }

    public AnalyticsParameter CloudParameter { get; }

    public string NameValueString => FormattableString.Invariant($"{CloudParameter.Name}={CloudParameter.Value}");
}
