using System.ComponentModel.DataAnnotations;

namespace Pellora.LocalServices.Duels;

/// <summary>Fixes what is otherwise left to chance in a new duel.</summary>
[SettingsSection("duels")]
public sealed record DuelSettings
{
    public OpponentBehaviour? Opponent { get; init; }

    [Range(0, 1_000_000)]
    public int? OpponentScore { get; init; }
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
