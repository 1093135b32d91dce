namespace Pellora.Platform;

/// <summary>A read, write or transaction that the realtime database refused.</summary>
public sealed class DatabaseException(DatabaseError error) : Exception(error.Message)
{
    public DatabaseError Error { get; } = error;
}
