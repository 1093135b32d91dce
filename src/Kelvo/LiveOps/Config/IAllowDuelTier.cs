namespace Zarvo.Kelvo.LiveOps;

/// <summary>Whether a duel tier is offered, and after how many duels.</summary>
public interface IAllowDuelTier
{
    bool Allow { get; }
    string TierId { get; }
    int DuelCountThreshold { get; }
}
