using System.Text;

namespace Pellora.Engine;

/// <summary>How a web request ended. <see cref="StatusCode"/> is 0 when no reply came.</summary>
public sealed record WebResponse(WebResult Result, int StatusCode, byte[] Data, string? Error)
{
    public string Text => Encoding.UTF8.GetString(Data);
}

public enum WebResult
{
    Success,

    /// <summary>No reply: a bad address, a refused connection or a time-out.</summary>
    ConnectionError,

    /// <summary>A reply with a status of 400 or more.</summary>
    ProtocolError,

    /// <summary>A reply whose body could not be read.</summary>
    DataProcessingError,
}
