namespace Pellora.Engine;

/// <summary>A file shipped with the game that is there but cannot be read, which only reinstalling the game mends.</summary>
public sealed class DamagedContentException(string file, Exception? inner = null)
    : IOException($"The game's file {file} is damaged: {inner?.Message}", inner)
{
    /// <summary>The file's whole path.</summary>
    public string File => file;
}
