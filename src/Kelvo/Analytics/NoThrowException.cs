namespace Zarvo.Kelvo.Analytics;

/// <summary>Carries a problem and the stack trace of where it was seen to crash reporting; it is never thrown.</summary>
public sealed class NoThrowException(string message, string stackTrace) : Exception(message)
{
    public override string StackTrace => stackTrace;
}
