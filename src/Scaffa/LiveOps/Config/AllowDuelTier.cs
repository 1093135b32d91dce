/*
 * Reads one duel tier's rule, and without a document allows the tier, with an empty id and a
 * threshold of zero.
 */
using Documents = LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>The published rule for one duel tier.</summary>
public sealed class AllowDuelTier(Documents.AllowDuelTier? document) : IAllowDuelTier
{
    public bool Allow => document?.Allow ?? true;
    public string TierId => document?.TierId ?? "";
    public int DuelCountThreshold => document?.DuelCountThreshold ?? 0;
}
