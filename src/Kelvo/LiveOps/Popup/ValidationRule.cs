namespace Zarvo.Kelvo.LiveOps;

/// <summary>Checks one thing about a live-ops document as it is at the time of the call.</summary>
public delegate (bool Failed, string Message) ValidationRule();
