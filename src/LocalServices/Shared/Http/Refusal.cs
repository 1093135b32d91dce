namespace Pellora.LocalServices;

/// <summary>Ends a request, undoes its changes and answers HTTP 200 with an envelope that carries the status and the message.</summary>
public sealed class Refusal(int status, string message) : Exception(message)
{
    public int HttpStatus { get; init; } = 200;

    public string? ErrorCode { get; init; }

    /// <summary>A refusal whose status is the HTTP status as well.</summary>
    public static Refusal Http(int status, string message) => new(status, message) { HttpStatus = status };

    internal Reply ToReply() => Reply.Json(new Refused(status, Message, Message, ErrorCode)) with { HttpStatus = HttpStatus };

    internal sealed record Refused(int Status, string Msg, string Message, string? ErrorCode);
}
