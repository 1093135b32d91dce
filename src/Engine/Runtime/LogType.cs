namespace Pellora.Engine;

public enum LogType
{
    Info,
    Warning,
    Error,
    Exception,
}
