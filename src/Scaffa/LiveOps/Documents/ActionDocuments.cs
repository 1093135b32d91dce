namespace LiveOpsKit.Models;

/// <summary>The kinds of product that a popup can sell.</summary>
public enum IapProductType
{
    Consumable,
}

/// <summary>The hub panels that a popup can open.</summary>
public enum PanelType
{
    Account,
    AvatarProfile,
    AvatarSlotMachine,
    Claim,
    DailyDraw,
    DiscordVerify,
    Duels,
    League,
    Referral,
    Store,
}

/// <summary>What a tap does.</summary>
public abstract class BaseAction : LiveOpsDocument;

/// <summary>Invites the player to sign in.</summary>
public sealed class AnonSignInOpenAction : BaseAction;

/// <summary>Opens Discord at an address without a scheme.</summary>
public sealed class DiscordOpenAction : BaseAction
{
    public string? DiscordUrl { get; init; }
}

/// <summary>Starts a purchase.</summary>
public sealed class IapPurchaseAction : BaseAction
{
    public string? ProductId { get; init; }
    public IapProductType ProductType { get; init; }
    public string? LabelPricePlaceholder { get; init; }
}

/// <summary>Does nothing.</summary>
public sealed class NoAction : BaseAction;

/// <summary>Opens a panel of the hub.</summary>
public sealed class PanelOpenAction : BaseAction
{
    public PanelType PanelType { get; init; }
}

/// <summary>Closes the popup.</summary>
public sealed class PopupCloseAction : BaseAction;

/// <summary>Opens a link.</summary>
public sealed class UrlOpenAction : BaseAction
{
    public string? Url { get; init; }
}
