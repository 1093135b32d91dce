namespace Pellora.LocalServices;

/// <summary>What the servers share with the build that they serve, read from its configuration.</summary>
public sealed record GameIdentity(
    string GameId, string GameName, string BuildNumber, string PlayPassphrase, string TwitterOAuthScheme, string TwitterOAuthHost)
{
    internal static GameIdentity Load() => ServerJson.Parse<GameIdentity>(App.Resources.Text("KelvoConfig"));
}
