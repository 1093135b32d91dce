namespace Pellora.Platform;

/// <summary>Identifies this installation of the game, whoever is signed in.</summary>
public interface IInstallationService
{
    Task<string> GetTokenAsync(bool forceRefresh);
}
