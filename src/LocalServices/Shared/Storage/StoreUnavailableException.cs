namespace Pellora.LocalServices;

/// <summary>The store cannot take a change for now, and has undone the one that was asked for. Trying again later is safe.</summary>
public sealed class StoreUnavailableException(string message, bool isHeld, Exception? cause = null) : IOException(message, cause)
{
    /// <summary>Another program holds the file, as opposed to a disk without room.</summary>
    public bool IsHeld => isHeld;
}
