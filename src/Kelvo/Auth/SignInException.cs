namespace Zarvo.Kelvo.Auth;

/// <summary>For a provider to report a failure of its own.</summary>
public sealed class SignInException(string? message = null, Exception? inner = null) : Exception(message, inner);
