/*
 * Turns each property or event into one record and appends it at once to the "analytics" report
 * file, under the user id set last.
 */
namespace Pellora.LocalServices.Reports;

/// <summary>Keeps analytics events in a file on this machine; nothing is sent anywhere.</summary>
public sealed class LocalAnalytics : IAnalyticsService
{
    public ReportFile File { get; } = new("analytics");

    public void SetUserId(string userId) => File.UserId = userId;

    public void SetUserProperty(string name, string value) => File.Append(new PropertySet(name, value));

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        var values = new JsonObject();
        // JSON has no number for NaN or an infinity, and strict number handling would throw, so
        // these go in as text. Of two parameters with one name, the later wins.
        foreach (var (key, value) in parameters)
            values[key] = ServerJson.ToNode(value is double number && !double.IsFinite(number) ? $"{number}" : value);
        File.Append(new EventLogged(name, values));
    }

    internal sealed record PropertySet(string UserProperty, string Value);

    internal sealed record EventLogged(string Event, JsonObject Parameters);
}
