using System.Text.Json.Nodes;
using Pellora.LocalServices.Reports;

namespace Pellora.Testing;

/// <summary>Reads what a test application has reported to the local analytics, over all its starts.</summary>
public static class Reports
{
    /// <summary>The parameters of each event of this name, as "name=value,name=value" in the order they were sent.</summary>
    public static List<string> Events(this TestApp app, string name) =>
    [
        .. ((LocalAnalytics)app.Application.Get<IAnalyticsService>()).File.Read()
            .Where(report => (string?)report["event"] == name)
            .Select(report => string.Join(",", (report["parameters"] as JsonObject ?? []).Select(entry => $"{entry.Key}={entry.Value}"))),
    ];

    public static IReadOnlyCollection<string> Breadcrumbs(this TestApp app) =>
        ((LocalCrashReporter)app.Application.Get<ICrashReporter>()).Breadcrumbs;

    public static bool HasLogged(this TestApp app, string text) =>
        app.Logs.Exists(entry => entry.Message.Contains(text, StringComparison.Ordinal));
}
