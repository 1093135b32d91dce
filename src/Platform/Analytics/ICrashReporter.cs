namespace Pellora.Platform;

/// <summary>The hosted crash reporter: non-fatal errors, and the breadcrumbs that led to them.</summary>
public interface ICrashReporter
{
    void SetUserId(string userId);

    void Log(string breadcrumb);

    void LogException(Exception exception);
}
