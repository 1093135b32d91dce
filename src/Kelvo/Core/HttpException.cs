namespace Zarvo.Kelvo.Core;

/// <summary>The server answered with any other status that the caller does not accept.</summary>
public sealed class HttpException(string message, long? statusCode = null) : Exception(message)
{
    /// <summary>The status of the reply, when there was one.</summary>
    public long? StatusCode { get; } = statusCode;
}
