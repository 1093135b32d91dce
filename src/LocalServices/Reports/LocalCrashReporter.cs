namespace Pellora.LocalServices.Reports;

/// <summary>Keeps non-fatal errors in a file on this machine, each with the breadcrumbs that came last before it.</summary>
public sealed class LocalCrashReporter : ICrashReporter
{
    private const int KeptBreadcrumbs = 64;

    private readonly Queue<string> _breadcrumbs = [];

    public ReportFile File { get; } = new("crashes");

    public IReadOnlyCollection<string> Breadcrumbs => _breadcrumbs;

    public void SetUserId(string userId) => File.UserId = userId;

    public void Log(string breadcrumb)
    {
        _breadcrumbs.Enqueue(breadcrumb);
        if (_breadcrumbs.Count > KeptBreadcrumbs)
            _breadcrumbs.Dequeue();
    }

    internal sealed record Crash(string Type, string Message, string? StackTrace, IReadOnlyCollection<string> Breadcrumbs);

    public void LogException(Exception exception) =>
        File.Append(new Crash(exception.GetType().Name, exception.Message, exception.StackTrace, Breadcrumbs));
}
