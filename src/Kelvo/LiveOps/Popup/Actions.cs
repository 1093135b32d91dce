namespace Zarvo.Kelvo.LiveOps;

/// <summary>What a tap on a popup's button or picture does.</summary>
public interface ILiveOpsPopupAction : ILiveOpsValidated;

/// <summary>Invites an anonymous player to sign in.</summary>
public interface ILiveOpsAnonSignInOpenAction : ILiveOpsPopupAction;

/// <summary>Opens a Discord channel.</summary>
public interface ILiveOpsDiscordOpenAction : ILiveOpsPopupAction
{
    /// <summary>The address without its scheme.</summary>
    string DiscordUrl { get; }
}

/// <summary>Starts a store purchase.</summary>
public interface ILiveOpsIapPurchaseAction : ILiveOpsPopupAction
{
    /// <summary>The values of <see cref="ProductType"/>.</summary>
    public static class IapProductType
    {
        public const string Consumable = "consumable";
        public const string Invalid = "invalid";
    }

    string ProductId { get; }
    string ProductType { get; }

    /// <summary>The token in the button's label that stands for the price.</summary>
    string LabelPricePlaceholder { get; }
}

/// <summary>Does nothing and leaves the popup open.</summary>
public interface ILiveOpsNoAction : ILiveOpsPopupAction;

/// <summary>Opens a panel of the hub.</summary>
public interface ILiveOpsPanelOpenAction : ILiveOpsPopupAction
{
    /// <summary>The values of <see cref="PanelName"/>.</summary>
    public static class PanelType
    {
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

/// <summary>Closes the popup.</summary>
public interface ILiveOpsPopupCloseAction : ILiveOpsPopupAction;

/// <summary>Opens a link.</summary>
public interface ILiveOpsUrlOpenAction : ILiveOpsPopupAction
{
    string Url { get; }
}
