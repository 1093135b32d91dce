using System.Text;

namespace Pellora.Engine;

/// <summary>How a web request ended. <see cref="StatusCode"/> is 0 when no reply came.</summary>
public sealed record WebResponse(WebResult Result, int StatusCode, byte[] Data, string? Error)
{
    public string Text => Encoding.UTF8.GetString(Data);
}
