namespace Zarvo.Kelvo.Profile;

/// <summary>How many friends the player brought to this game, how many of them cashed out, and how much.</summary>
public sealed class ReferralStatsData(DataObject data)
{
    public int UsersReferred { get; } = data.OptionalInt("usersReferred") ?? 0;
    public int OrangePilled { get; } = data.OptionalInt("orangePilled") ?? 0;
    public int TotalWithdrawnSats { get; } = data.OptionalInt("withdrawnSats") ?? 0;
}

/// <summary>Which of the maker's games the player has played.</summary>
public sealed class PlayedGamesData(DataObject data)
{
    public bool? HasPlayed(string gameId) => data.OptionalBool(gameId);
}

/// <summary>In which games the player has cashed out.</summary>
public sealed class CashOutStatusData(DataObject data)
{
    public bool? HasCashedOut(string gameId) => data.OptionalBool(gameId);
}

/// <summary>The player's Discord account, which is null until they have verified it.</summary>
public sealed class DiscordVerificationData(DataObject data)
{
    public string? DiscordId { get; } = data.OptionalString("discordId");
    public bool IsVerified => !string.IsNullOrEmpty(DiscordId);
}
