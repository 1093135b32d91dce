namespace Pellora.LocalServices.Duels;

/// <summary>Fixes what is otherwise left to chance in a new duel.</summary>
public sealed record DuelSettings : ICheckedSettings
{
    public OpponentBehaviour? Opponent { get; init; }

    public int? OpponentScore { get; init; }

    IEnumerable<SettingsProblem> ICheckedSettings.Problems() => SettingsProblem.Range(nameof(OpponentScore), OpponentScore, 0, 1_000_000);
}

/// <summary>What a simulated opponent does.</summary>
public enum OpponentBehaviour
{
    /// <summary>Has played already.</summary>
    Ready,

    /// <summary>Joins at once, and scores within five minutes.</summary>
    Playing,

    /// <summary>Joins after one to three minutes, and scores within five more.</summary>
    Late,

    /// <summary>Joins at once, and never scores.</summary>
    Idle,

    /// <summary>Nobody joins.</summary>
    Nobody,
}
