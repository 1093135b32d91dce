using System.Text.Json.Serialization;

namespace Common.Model;

/// <summary>A round in progress as it is saved: who deals it, every command played so far and the seconds it has been played.</summary>
public abstract record RoundState([property: JsonPropertyName("type")] RoundType Type)
{
    [JsonPropertyName("roundId")]
    public required string RoundId { get; init; }

    [JsonPropertyName("dealId")]
    public required string DealId { get; init; }

    [JsonPropertyName("dealerURL")]
    public required string DealerUrl { get; init; }

    [JsonPropertyName("commandList"), JsonRequired]
    public IReadOnlyList<string> CommandList { get; init; } = [];

    /// <summary>
    /// The round's timer when it was saved, so that a continued round goes on counting where it stopped and its statistics hold
    /// the time it was really played. Files from before it was kept read as none, and a round not yet timed writes no member.
    /// </summary>
    [JsonPropertyName("time"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public float Time { get; init; }
}

/// <summary>A saved standard round.</summary>
public sealed record StandardRoundState() : RoundState(RoundType.Standard);

/// <summary>A saved league attempt.</summary>
public sealed record LeagueRoundState() : RoundState(RoundType.League)
{
    [JsonPropertyName("leagueData")]
    public required LeagueAttemptDisplayData LeagueData { get; init; }
}

/// <summary>A saved duel round; its deadline is in Unix milliseconds.</summary>
public sealed record DuelRoundState() : RoundState(RoundType.Duel)
{
    [JsonPropertyName("duelId")]
    public required string DuelId { get; init; }

    [JsonPropertyName("attemptDeadline")]
    public required long AttemptDeadline { get; init; }
}
