/*
 * Reads the game switches and falls back to defaults when there is no document.
 */
using Documents = LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>The published game switches, or the platform's defaults without a document.</summary>
public sealed class GameConfig(Documents.GameConfig? document) : IGameConfig
{
    public bool ShowPillPlusIcon => document?.ShowPillPlusIcon ?? NullGameConfig.DefaultShowPillPlusIcon;

    /// <summary>
    /// Startup is the answer for a missing document as well as for any value other than
    /// FirstTickets.
    /// </summary>
    public string PushNotificationAskLocation => document?.PushNotificationAskLocation == Documents.PushNotificationLocation.FirstTickets
        ? IGameConfig.PushNotificationLocation.FirstTickets
        : IGameConfig.PushNotificationLocation.Startup;

    /// <summary>
    /// Built once at construction; a null entry still yields a tier, which AllowDuelTier fills with
    /// its own defaults.
    /// </summary>
    public IReadOnlyList<IAllowDuelTier> AllowDuelTiers { get; } =
        [.. (document?.AllowDuelTiers ?? []).Select(tier => new AllowDuelTier(tier))];
}
