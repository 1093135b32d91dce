namespace Zarvo.Kelvo.Core;

/// <summary>The transfer failed before there was an HTTP status: no connection, a time-out or unreadable data.</summary>
public sealed class NetworkException : Exception;
