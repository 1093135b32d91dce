namespace Pellora.Platform;

/// <summary>Why the realtime database could not serve a listener, a read or a write.</summary>
public sealed record DatabaseError(int Code, string? Message)
{
    public const int OperationFailed = -2;
    public const int PermissionDenied = -3;
    public const int Disconnected = -4;
    public const int NetworkError = -24;
}
