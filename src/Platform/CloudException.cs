namespace Pellora.Platform;

/// <summary>A failure of a hosted service. The codes of the authentication service are named by <see cref="AuthError"/>.</summary>
public class CloudException(int errorCode, string message) : Exception(message)
{
    public CloudException(AuthError error, string message) : this((int)error, message)
    {
    }

    public int ErrorCode { get; } = errorCode;
}
