namespace Pellora.Engine;

/// <summary>One line of the log. Only an exception has a stack trace.</summary>
public readonly record struct LogEntry(LogType Type, string Message, string StackTrace);
