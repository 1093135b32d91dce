namespace Pellora.Platform;

/// <summary>Lets the player change their answer on personalised ads.</summary>
public interface IConsentService
{
    void ShowForExistingUser(Action<ConsentError?> completed);
}

/// <summary>Why the consent form could not be shown.</summary>
public sealed record ConsentError(string Message, string PlatformMessage);
