namespace Pellora.Platform;

/// <summary>The hosted analytics service: named events with ordered, typed parameters.</summary>
public interface IAnalyticsService
{
    void SetUserId(string userId);

    void SetUserProperty(string name, string value);

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);
}

/// <summary>One parameter of an event; its value is a string, a long or a double.</summary>
public readonly record struct AnalyticsParameter(string Name, object Value);
