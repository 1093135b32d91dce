/*
 * Exposes the document's VIP flag and adds no rules, since either value is valid.
 */
using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>A published VIP flag.</summary>
public sealed class LiveOpsPlayerIsVipLogic(PlayerIsVipLogic document) : LiveOpsAdapter("Player Is Vip Logic"), ILiveOpsPlayerIsVipLogic
{
    public bool PlayerIsVip => document.PlayerIsVip;
}
