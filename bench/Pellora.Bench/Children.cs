using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pellora.Bench;

/// <summary>The processes the comparison started, ended with it if it is interrupted, so that no screen or game is left behind.</summary>
internal static class Children
{
    private static readonly ConcurrentDictionary<Process, bool> Running = new();

    public static Process Start(ProcessStartInfo start)
    {
        var process = Process.Start(start) ?? throw new LaunchException("cannot start " + start.FileName);
        Running[process] = true;
        return process;
    }

    /// <summary>Ends the process and whatever it started, and forgets it.</summary>
    public static void End(Process process)
    {
        if (!Running.TryRemove(process, out _))
            return;
        try
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
        catch (InvalidOperationException)
        {
            // It has gone already.
        }
    }

    public static IDisposable EndOnInterrupt()
    {
        PosixSignalRegistration[] signals =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGINT, EndAll),
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndAll),
        ];
        return new Registrations(signals);

        static void EndAll(PosixSignalContext signal)
        {
            foreach (var process in Running.Keys)
                End(process);
        }
    }

    private sealed class Registrations(PosixSignalRegistration[] signals) : IDisposable
    {
        public void Dispose() => Array.ForEach(signals, signal => signal.Dispose());
    }
}
