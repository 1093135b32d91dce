namespace Pellora.Engine;

/// <summary>Whether a web request succeeded, or at which step it failed.</summary>
public enum WebResult
{
    Success,

    /// <summary>No reply: an unknown host, a refused connection or a time-out.</summary>
    ConnectionError,

    /// <summary>A reply with a status of 400 or more, or a redirect that could not be followed.</summary>
    ProtocolError,

    /// <summary>A reply whose body could not be read.</summary>
    DataProcessingError,

    /// <summary>Not sent: its address is not a web address, or a header holds a line break. Sending it again cannot help.</summary>
    InvalidRequest,
}
