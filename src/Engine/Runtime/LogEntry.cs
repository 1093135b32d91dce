namespace Pellora.Engine;

public readonly record struct LogEntry(LogType Type, string Message, string StackTrace);
