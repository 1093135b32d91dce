/*
 * Passes events, messages and errors to the analytics service or the crash reporter, looked up
 * afresh on each use, and writes them to TLog as well, so they show up there even when no service
 * is present. The overloads of LogEvent for a single string, int or double wrap their value and
 * end in the one that takes EventParameter. ReportUnexpectedState and Assert end in LogException.
 */
namespace Zarvo.Kelvo.Analytics;

/// <summary>The one path for analytics events, crash-report breadcrumbs and non-fatal errors.</summary>
public static class KelvoAnalytics
{
    // Reporting must never be what fails, so a build without these services just drops the reports.
    private static IAnalyticsService? Service => App.Current.Find<IAnalyticsService>();

    private static ICrashReporter? CrashReporter => App.Current.Find<ICrashReporter>();

    /// <summary>
    /// Both services get the same id, so that events and crash reports can be matched to one
    /// player.
    /// </summary>
    public static void SetUserId(string userId)
    {
        Service?.SetUserId(userId);
        CrashReporter?.SetUserId(userId);
    }

    public static void SetUserProperty(string name, string property) => Service?.SetUserProperty(name, property);

    public static void LogMessage(string message)
    {
        CrashReporter?.Log(message);
        TLog.Debug("Log message: " + message);
    }

    public static void LogEvent(string name)
    {
        Service?.LogEvent(name, []);
        TLog.Debug("Log event: " + name);
    }

    public static void LogEvent(string name, string parameterName, string? value) => LogEvent(name, [new(parameterName, value)]);

    public static void LogEvent(string name, string parameterName, int value) => LogEvent(name, [new(parameterName, value)]);

    public static void LogEvent(string name, string parameterName, double value) => LogEvent(name, [new(parameterName, value)]);

    /// <summary>
    /// Builds the service's parameter directly, since EventParameter has no constructor for long.
    /// Going through its double would lose digits above 2^53.
    /// </summary>
    public static void LogEvent(string name, string parameterName, long value)
    {
        Service?.LogEvent(name, [new(parameterName, value)]);
        TLog.Debug($"Log event: {name}, {parameterName}={value}");
    }

    /// <summary>
    /// The log line shows the converted values: a survey_id of "s1" with a true answer ends in
    /// "survey_id=s1,answer=1".
    /// </summary>
    public static void LogEvent(string name, params EventParameter[] parameters)
    {
        Service?.LogEvent(name, [.. parameters.Select(parameter => parameter.CloudParameter)]);
        TLog.Debug($"Log event: {name}, {string.Join(",", parameters.Select(parameter => parameter.NameValueString))}");
    }

    public static void LogException(Exception exception)
    {
        CrashReporter?.LogException(exception);
        TLog.Error($"Log exception: {exception}");
    }

    /// <summary>Records a state that should not occur; the caller goes on.</summary>
    public static void ReportUnexpectedState(string message) => LogException(new NoThrowException(message, Environment.StackTrace));

    /// <summary>
    /// Does not throw or stop the caller when the state is wrong, so the code after it must cope
    /// with that state.
    /// </summary>
    public static void Assert(bool expectedState, string message)
    {
        if (!expectedState)
            ReportUnexpectedState(message);
    }
}
