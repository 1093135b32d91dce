using System.Runtime.InteropServices;

namespace Pellora.Bench;

/// <summary>
/// What the calling thread has used so far, as the kernel counts it: its time on the processor, and the whole process's; how often
/// the scheduler took the processor away from it while it could still run (another program's turn, on a busy machine), and how
/// often it gave the processor up to wait (for other threads, or the display); and the pages that it touched first.
/// </summary>
internal readonly partial record struct ThreadUsage(TimeSpan OnProcessor, TimeSpan ProcessOnProcessor, long Preemptions, long Waits, long PageFaults)
{
    private const int ThisProcess = 0;
    private const int ThisThread = 1;

    public static ThreadUsage Now()
    {
        if (GetUsage(ThisThread, out var thread) != 0 || GetUsage(ThisProcess, out var process) != 0)
            return default;
        return new(thread.OnProcessor, process.OnProcessor, thread.InvoluntarySwitches, thread.VoluntarySwitches, thread.MinorFaults + thread.MajorFaults);
    }

    public static ThreadUsage operator -(ThreadUsage later, ThreadUsage earlier) => new(later.OnProcessor - earlier.OnProcessor,
        later.ProcessOnProcessor - earlier.ProcessOnProcessor, later.Preemptions - earlier.Preemptions, later.Waits - earlier.Waits,
        later.PageFaults - earlier.PageFaults);

    // struct rusage: two timevals, then fourteen longs.
    [StructLayout(LayoutKind.Sequential)]
    private struct Usage
    {
        public long UserSeconds;
        public long UserMicroseconds;
        public long SystemSeconds;
        public long SystemMicroseconds;
        public long MaxResident;
        public long SharedText;
        public long UnsharedData;
        public long UnsharedStack;
        public long MinorFaults;
        public long MajorFaults;
        public long Swaps;
        public long BlocksIn;
        public long BlocksOut;
        public long MessagesSent;
        public long MessagesReceived;
        public long Signals;
        public long VoluntarySwitches;
        public long InvoluntarySwitches;

        public readonly TimeSpan OnProcessor =>
            TimeSpan.FromMicroseconds((UserSeconds + SystemSeconds) * 1e6 + UserMicroseconds + SystemMicroseconds);
    }

    [LibraryImport("libc", EntryPoint = "getrusage")]
    private static partial int GetUsage(int who, out Usage usage);
}
