namespace Zarvo.Kelvo.Auth;

/// <summary>A failed sign-in or link, with a message fit to show the player.</summary>
public class AuthException(string message, Exception? inner = null) : Exception(message, inner);
