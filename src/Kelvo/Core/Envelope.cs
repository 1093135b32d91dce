namespace Zarvo.Kelvo.Core;

/// <summary>The wrapping of a backend reply. Its own status tells success, whatever the HTTP status was.</summary>
public record Envelope
{
    public int Status { get; init; }

    public string? Msg { get; init; }

    public string? Message { get; init; }

    public bool IsSuccess => Status == 200;

    /// <summary>Some endpoints explain a failure in "msg" and others in "message".</summary>
    public string ErrorMessage => Msg ?? Message ?? "";

    public void EnsureSuccess()
    {
        if (!IsSuccess)
            throw new Exception(ErrorMessage != "" ? ErrorMessage : $"The server answered with status {Status} and gave no reason.");
    }
}

/// <summary>A backend reply that carries data.</summary>
public record Envelope<TData> : Envelope
{
    public TData? Data { get; init; }

    public TData DataOrThrow()
    {
        EnsureSuccess();
        return Data ?? throw new InvalidDataException($"The reply holds no {typeof(TData).Name}.");
    }
}
