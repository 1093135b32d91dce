namespace Pellora;

/// <summary>A reason why the game cannot start, in one line for the player.</summary>
public sealed class LaunchException(string message, int exitCode = 1) : Exception(message)
{
    public int ExitCode => exitCode;
}
