namespace Zarvo.Kelvo.League;

/// <summary>How a game presents its leagues.</summary>
public interface ILeaguePlugin
{
    /// <summary>The pictures that every league has.</summary>
    enum LeagueIconType { Illustration, IllustrationFlipped, Solid, Outline }

    /// <summary>Opens the game's popup that offers to start the attempt.</summary>
    void RequestStartFirstAttempt(bool hasJustJoinedLeagues, LeagueAttemptActions.AttemptAvailableData data);

    DisplayMetadata DisplayMetadataForId(string leagueDisplayId);

    Sprite? SpriteAssetForId(string leagueDisplayId, LeagueIconType type);

    /// <summary>A league's name and colour.</summary>
    readonly record struct DisplayMetadata(string Name, Color LeagueColor);
}
