/*
 * Sorts a database error by its code: the two connection codes are only logged, while the rest go
 * to analytics and then to the fatal-error screen.
 */
namespace Zarvo.Kelvo.Core;

/// <summary>Decides what a listener's error means: connection trouble passes, anything else is fatal.</summary>
public static class DatabaseErrorHandler
{
    public static void Handle(DatabaseError error, FatalErrorController fatalErrorController)
    {
        if (!IsFatal(error))
        {
            TLog.Error(error.Message ?? "");
            return;
        }

        var message = error.Message ?? KelvoStrings.Get("database.no_error_message");
        KelvoAnalytics.ReportUnexpectedState(message);
        fatalErrorController.ShowErrorMessage(message);
    }

    /// <summary>
    /// A code not listed here counts as fatal, including one added later.
    /// </summary>
    private static bool IsFatal(DatabaseError error) => error.Code is not (DatabaseError.NetworkError or DatabaseError.Disconnected);
}
