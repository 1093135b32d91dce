using System.Runtime.CompilerServices;

namespace Zarvo.Kelvo;

/// <summary>The levelled log. Every line names the file, line and member that wrote it.</summary>
public static class TLog
{
    public const string LogTag = "[ZARVO]";

    /// <summary>Writes nothing: debug lines are only there to be read in the code.</summary>
    public static void Debug(
        string msg, [CallerMemberName] string member = "", [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
    }

    public static void Info(
        string msg, [CallerMemberName] string member = "", [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Log(LogType.Info, Format(msg, member, file, line));

    public static void Warning(
        string msg, [CallerMemberName] string member = "", [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Log(LogType.Warning, Format(msg, member, file, line));

    public static void Error(
        string msg, [CallerMemberName] string member = "", [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Log(LogType.Error, Format(msg, member, file, line));

    // The path is that of the build machine, whose separator need not be ours.
    public static string Format(string msg, string memberName, string filePath, int lineNumber) =>
        $"{filePath[(filePath.LastIndexOfAny(['/', '\\']) + 1)..]}({lineNumber}), {memberName}: {msg}";

    public static void Log(LogType type, string logMsg) => App.Log.Write(type, $"{LogTag} {logMsg}");
}
