namespace Zarvo.Kelvo.Core;

/// <summary>The server answered 403 to a caller that does not accept it.</summary>
public sealed class ForbiddenException(string? message = null, Exception? innerException = null) : Exception(message, innerException);
