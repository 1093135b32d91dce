namespace Pellora.Engine;

/// <summary>The application's log. It only announces lines; the host decides where they are kept.</summary>
public sealed class Log
{
    private readonly List<LogEntry> _unheard = [];
    private Action<LogEntry>? _received;

    /// <summary>The first listener also gets the lines written before it came.</summary>
    public event Action<LogEntry> Received
    {
        add
        {
            _received += value;
            _unheard.ForEach(value);
            _unheard.Clear();
        }
        remove => _received -= value;
    }

    public void Write(LogType type, string message) => Announce(new LogEntry(type, message, ""));

    public void Exception(Exception exception) =>
        Announce(new LogEntry(LogType.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString()));

    private void Announce(LogEntry entry)
    {
        if (_received is null)
            _unheard.Add(entry);
        foreach (var listener in Delegate.EnumerateInvocationList(_received))
        {
            try
            {
                listener(entry);
            }
            catch (Exception exception)
            {
                // Logging this would call the same listener again.
                Console.Error.WriteLine($"A listener of the log failed: {exception}");
            }
        }
    }
}
