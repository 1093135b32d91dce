namespace Zarvo.Kelvo.Core;

/// <summary>The server answered with any other status that the caller does not accept.</summary>
public sealed class HttpException(string message) : Exception(message);
