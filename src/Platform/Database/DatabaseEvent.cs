namespace Pellora.Platform;

/// <summary>What a database listener is told: a snapshot, or an error together with an empty snapshot.</summary>
public sealed record DatabaseEvent(DataSnapshot Snapshot, DatabaseError? Error = null);
