namespace LiveOpsKit.Data;

/// <summary>The player's live-ops profile, which conditions are written against.</summary>
public sealed class ZarvoPlayer
{
    public PlayerData PlayerInfo { get; set; } = new();
    public GameplayData GameplayInfo { get; set; } = new();
}

/// <summary>Facts about the player, found by the names in <see cref="IDataTracking.PlayerDataProperty"/>.</summary>
public sealed class PlayerData
{
    public string? LastWalletIdUsed { get; set; }
    public string? Language { get; set; }
    public string? Location { get; set; }
    public long WithdrawnSats { get; set; }
    public int DaysSinceFirstOpen { get; set; }
    public string? Region { get; set; }
    public int RewardCount { get; set; }
    public bool IsVip { get; set; }
    public bool UsingProxy { get; set; }
    public string? LanguageRegion { get; set; }
    public bool HasPelloraApp { get; set; }
    public bool IsAnonymous { get; set; }
    public bool HasQuadrelApp { get; set; }
    public bool HasGrivaneApp { get; set; }
    public bool CanGrivane { get; set; }
    public long PlayerLevel { get; set; }
}

/// <summary>Counters of rounds started, found by the names in <see cref="IDataTracking.GameplayDataProperty"/>.</summary>
public sealed class GameplayData
{
    public int StandardRoundsPlayed { get; set; }
    public int DuelsPlayed { get; set; }
    public int LeagueRoundsPlayed { get; set; }
}
