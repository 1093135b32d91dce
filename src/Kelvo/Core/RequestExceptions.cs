namespace Zarvo.Kelvo.Core;

/// <summary>The transfer failed before there was an HTTP status: no connection, a time-out or unreadable data.</summary>
public sealed class NetworkException : Exception;

/// <summary>The server answered 403 to a caller that does not accept it.</summary>
public sealed class ForbiddenException(string? message = null, Exception? innerException = null) : Exception(message, innerException);

/// <summary>The server answered with any other status that the caller does not accept.</summary>
public sealed class HttpException(string message) : Exception(message);
