using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>A published offer for new accounts.</summary>
public sealed class LiveOpsStartingOffer(StartingOffer document) : LiveOpsOffer(document, "Starting offer"), ILiveOpsStartingOffer
{
    // A century either way: more would overflow, and one document's mistake would stop all live ops from starting.
    private const int MostHours = 100 * 365 * 24;

    public TimeSpan Duration { get; } = TimeSpan.FromHours(Math.Clamp(document.Duration, -MostHours, MostHours));

    protected override ValidationRule HasRunningTime =>
        () => (Duration <= TimeSpan.Zero, "Starting offer duration is less than or equal to zero");
}
