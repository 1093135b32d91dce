/*
 * Turns the panel name held by a popup action into the ArcadePanelType to open. PanelType lists
 * the accepted names and ArcadePanel maps them, so a new panel needs both a constant and a switch
 * arm.
 */
namespace Zarvo.Kelvo.LiveOps;

/// <summary>Opens a panel of the hub.</summary>
public interface ILiveOpsPanelOpenAction : ILiveOpsPopupAction
{
    /// <summary>The values of <see cref="PanelName"/>.</summary>
    public static class PanelType
    {
        /// <summary>
        /// Has no arm in ArcadePanel, so it gives null like an unknown name.
        /// </summary>
        public const string Invalid = "invalid";
        public const string Account = "account";
        public const string AvatarProfile = "avatarProfile";
        public const string AvatarSlotMachine = "avatarSlotMachine";
        public const string Claim = "claim";
        public const string DailyDraw = "dailyDraw";
        public const string DiscordVerify = "discordVerify";
        public const string Duels = "duels";
        public const string League = "league";
        public const string Referral = "referral";
        public const string Store = "store";
    }

    string PanelName { get; }

    /// <summary>
    /// The match is exact and case-sensitive: "dailyDraw" gives DailyDraw, but "dailydraw" gives
    /// null. Callers must handle null as no panel to open.
    /// </summary>
    ArcadePanelType? ArcadePanel() => PanelName switch
    {
        PanelType.Account => ArcadePanelType.Account,
        PanelType.AvatarProfile => ArcadePanelType.AvatarProfile,
        PanelType.AvatarSlotMachine => ArcadePanelType.AvatarSlotMachine,
        PanelType.Claim => ArcadePanelType.Claim,
        PanelType.DailyDraw => ArcadePanelType.DailyDraw,
        PanelType.DiscordVerify => ArcadePanelType.DiscordVerify,
        PanelType.Duels => ArcadePanelType.Duels,
        PanelType.League => ArcadePanelType.League,
        PanelType.Referral => ArcadePanelType.Referral,
        PanelType.Store => ArcadePanelType.Store,
        _ => null,
    };
}
