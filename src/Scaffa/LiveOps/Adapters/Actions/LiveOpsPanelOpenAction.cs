/*
 * Translates the panel type of an action document into the platform's panel name and offers a rule
 * that reports types it can't translate.
 */
using LiveOpsKit.Models;
using PanelNames = Zarvo.Kelvo.LiveOps.ILiveOpsPanelOpenAction.PanelType;

namespace Scaffa.LiveOps;

/// <summary>A published way into the hub.</summary>
public sealed class LiveOpsPanelOpenAction(PanelOpenAction document) : LiveOpsAdapter("Panel Open Action"), ILiveOpsPanelOpenAction
{
    /// <summary>
    /// The discard arm keeps an unknown type from throwing: it yields Invalid, which the rule below
    /// tests for. A new panel type therefore needs its own arm before it can pass validation.
    /// </summary>
    public string PanelName => document.PanelType switch
    {
        PanelType.Account => PanelNames.Account,
        PanelType.AvatarProfile => PanelNames.AvatarProfile,
        PanelType.AvatarSlotMachine => PanelNames.AvatarSlotMachine,
        PanelType.Claim => PanelNames.Claim,
        PanelType.DailyDraw => PanelNames.DailyDraw,
        PanelType.DiscordVerify => PanelNames.DiscordVerify,
        PanelType.Duels => PanelNames.Duels,
        PanelType.League => PanelNames.League,
        PanelType.Referral => PanelNames.Referral,
        PanelType.Store => PanelNames.Store,
        _ => PanelNames.Invalid,
    };

    public override IReadOnlyList<ValidationRule> ValidationRules() => [Rule(() => PanelName == PanelNames.Invalid, "Invalid panel type")];
}
