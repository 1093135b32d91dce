using LiveOpsKit.Models;
using PanelNames = Zarvo.Kelvo.LiveOps.ILiveOpsPanelOpenAction.PanelType;
using ProductTypes = Zarvo.Kelvo.LiveOps.ILiveOpsIapPurchaseAction.IapProductType;

namespace Scaffa.LiveOps;

/// <summary>A published purchase.</summary>
public sealed class LiveOpsIapPurchaseAction(IapPurchaseAction document) : LiveOpsAdapter("Iap Purchase Action"), ILiveOpsIapPurchaseAction
{
    public string ProductId => document.ProductId ?? "";
    /// <summary>
    /// Consumable is the one product type accepted; any other maps to Invalid, which the second
    /// rule below reports.
    /// </summary>
    public string ProductType => document.ProductType == IapProductType.Consumable ? ProductTypes.Consumable : ProductTypes.Invalid;
    public string LabelPricePlaceholder => document.LabelPricePlaceholder ?? "";

    /// <summary>
    /// The condition given to Rule describes the fault, not the valid state: it is true when the
    /// document is wrong.
    /// </summary>
    public override IReadOnlyList<ValidationRule> ValidationRules() =>
    [
        NotEmpty(ProductId, "Product Id"),
        Rule(() => ProductType == ProductTypes.Invalid, "Invalid product type"),
        NotEmpty(LabelPricePlaceholder, "Label price placeholder"),
    ];
}

/// <summary>A published tap that does nothing.</summary>
public sealed class LiveOpsNoAction() : LiveOpsAdapter("No Action"), ILiveOpsNoAction;

/// <summary>A published way into the hub.</summary>
public sealed class LiveOpsPanelOpenAction(PanelOpenAction document) : LiveOpsAdapter("Panel Open Action"), ILiveOpsPanelOpenAction
{
    /// <summary>
    /// Translates the document's enum to the platform's panel name. A panel type added to
    /// LiveOpsKit needs an arm here, or it comes out as Invalid and fails validation.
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

/// <summary>A published tap that closes the popup.</summary>
public sealed class LiveOpsPopupCloseAction() : LiveOpsAdapter("Popup Close Action"), ILiveOpsPopupCloseAction;

/// <summary>A published link.</summary>
public sealed class LiveOpsUrlOpenAction(UrlOpenAction document) : LiveOpsAdapter("Url Open Action"), ILiveOpsUrlOpenAction
{
    /// <summary>
    /// A missing link reads as empty text, which the NotEmpty rule is there to catch.
    /// </summary>
    public string Url => document.Url ?? "";

    public override IReadOnlyList<ValidationRule> ValidationRules() => [NotEmpty(Url, "Url")];
}

/// <summary>A published Discord link.</summary>
public sealed class LiveOpsDiscordOpenAction(DiscordOpenAction document)
    : LiveOpsAdapter("DiscordUrl Open Action"), ILiveOpsDiscordOpenAction
{
    public string DiscordUrl => document.DiscordUrl ?? "";

    public override IReadOnlyList<ValidationRule> ValidationRules() => [NotEmpty(DiscordUrl, "DiscordUrl")];
}

/// <summary>A published invitation to sign in.</summary>
public sealed class LiveOpsAnonSignInOpenAction() : LiveOpsAdapter("Anon Sign In Open Action"), ILiveOpsAnonSignInOpenAction;
