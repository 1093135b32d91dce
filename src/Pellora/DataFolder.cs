using System.Text;

namespace Pellora;

/// <summary>The player's data folder, held for one running game, with that game's log file.</summary>
public sealed class DataFolder : IDisposable
{
    private const long LargestLog = 2 << 20;

    private readonly string _logPath;
    private readonly FileStream _lock;
    private readonly Func<string, FileMode, Stream> _openLog;
    private StreamWriter? _log;
    private bool _hasLostLines;

    public DataFolder(string path)
        : this(path, (file, mode) => new FileStream(file, mode, FileAccess.Write, FileShare.Read))
    {
    }

    /// <param name="openLog">Opens the log file, to be created or added to, for a test to stand in for the disk.</param>
    public DataFolder(string path, Func<string, FileMode, Stream> openLog)
    {
        _openLog = openLog;
        var lockPath = Path.Combine(path, "pellora.lock");
        _logPath = Path.Combine(path, "pellora.log");
        try
        {
            Directory.CreateDirectory(path);
            _lock = Lock(lockPath) ?? throw new LaunchException($"another copy of the game is using the data folder {path}");
            _log = StartLog();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"cannot write to the data folder {path}: {exception.Message}");
        }
    }

    public void WriteLog(LogEntry entry)
    {
        try
        {
            if (_log is null)
            {
                _log = OpenLog(FileMode.Append);
                _log.WriteLine($"{App.Clock.UtcNow:s} {LogType.Warning} Lines were lost here, while the log could not be written.");
                _hasLostLines = false;
            }
            else if (_log.BaseStream.Position > LargestLog)
            {
                _log.Dispose();
                _log = StartLog();
            }
            _log.WriteLine($"{App.Clock.UtcNow:s} {entry.Type} {entry.Message}");
            if (entry.StackTrace != "")
                _log.WriteLine(entry.StackTrace);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full disk must not stop the game, and there is nowhere left to say so but here. Each later line tries again.
            if (!_hasLostLines)
                Console.Error.WriteLine($"pellora: cannot write {_logPath}: {exception.Message}");
            _hasLostLines = true;
            CloseLog();
        }
    }

    public void Dispose()
    {
        CloseLog();
        _lock.Dispose();
    }

    /// <summary>Null when the file is held already. The system lets go of it however the holder ends.</summary>
    private static FileStream? Lock(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception) when (IsSharingViolation(exception))
        {
            return null;
        }
    }

    // "Try again" on Linux and macOS, and the sharing violation of Windows.
    private static bool IsSharingViolation(IOException exception) => exception.HResult is 11 or 35 or unchecked((int)0x80070020);

    private StreamWriter StartLog()
    {
        if (File.Exists(_logPath))
            File.Move(_logPath, Path.ChangeExtension(_logPath, ".previous.log"), overwrite: true);

        return OpenLog(FileMode.Create);
    }

    // The writer's own choice of UTF-8 throws on half a surrogate pair, which a server's text may hold.
    private StreamWriter OpenLog(FileMode mode) => new(_openLog(_logPath, mode), new UTF8Encoding()) { AutoFlush = true };

    private void CloseLog()
    {
        try
        {
            _log?.Dispose();
        }
        catch (IOException)
        {
            // What the disk would not take is lost either way.
        }
        _log = null;
    }
}
