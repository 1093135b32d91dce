/*
 * Decides which wallets are on offer, whether each is ready, and which sheet opens for it. The
 * constructor ties the wallet cells to the cloud settings and to app resumes, so the list is built
 * again when either changes. ClaimWithWallet picks a sheet by the metadata of the wallet's
 * effective type and gives it a context made at that moment. The static methods need no service
 * state: they judge a wallet by the arguments they get, or read the known wallet apps from a
 * resource.
 */
using System.Text.Json;

namespace Zarvo.Kelvo.Claim;

/// <summary>Keeps the list of wallets on offer, and opens the right cash-out sheet for the one that the player picks.</summary>
public sealed class ClaimService : ControllerBase
{
    private readonly KelvoCore _core;
    private readonly AccountService _accountService;
    private readonly CloudPrizes _cloudPrizes;
    private readonly CloudProfile _cloudProfile;
    private readonly CloudSettings _cloudSettings;
    private readonly SheetService _sheetService;
    private readonly RowControllers<WalletData, WalletCellController> _supportedWallets;
    private readonly Variable<string> _lastUsedWalletId;
    /// <summary>
    /// Its number means nothing: each increment is just a change that makes the constructor's
    /// observer show the list again.
    /// </summary>
    private readonly Variable<int> _onApplicationResumeCount = new(0);

    public ClaimService(
        KelvoCore core,
        AccountService accountService,
        CloudPrizes cloudPrizes,
        CloudProfile cloudProfile,
        CloudSettings cloudSettings,
        SheetService sheetService)
    {
        _core = core;
        _accountService = accountService;
        _cloudPrizes = cloudPrizes;
        _cloudProfile = cloudProfile;
        _cloudSettings = cloudSettings;
        _sheetService = sheetService;
        _lastUsedWalletId = new Variable<string>(core.UserPrefs.LastWalletUsed);
        // Rows are keyed by wallet id, with one function to build a cell and another to give an
        // existing cell its new data.
        _supportedWallets = new(wallet => wallet.WalletId, wallet => new(this, wallet), (cell, wallet) => cell.Update(wallet));

        // Also on resume, so that whoever filters the list sees the wallet apps that were installed meanwhile.
        Observe(cloudSettings.WalletsConfigData.CombineLatest(_onApplicationResumeCount), () => _supportedWallets.Show(
            cloudSettings.WalletsConfigData.Value.SupportedWallets
                .Where(wallet => IsWalletPlatformAvailable(wallet.AvailablePlatforms))
                .OrderBy(wallet => wallet.Name, StringComparer.OrdinalIgnoreCase)));
    }

    /// <summary>By name. It includes wallets that <see cref="CanDisplayWallet"/> would hide.</summary>
    public IReadableData<IReadOnlyList<WalletCellController>> SupportedWallets => _supportedWallets;

    public IReadableData<string> LastUsedWalletId => _lastUsedWalletId;
    public IObservable<bool> CanClaim => _cloudPrizes.CanWithdrawPrizes;
    public IKelvoEventsPlugin? KelvoEventsPlugin { get; private set; }
    /// <summary>
    /// Made anew at each read, so it carries the events plug-in set by then. A sheet opened before
    /// SetKelvoEventsPlugin keeps the null it was given.
    /// </summary>
    public CashOutContext CashOutContext => new(_core, _accountService, _cloudPrizes, _cloudProfile, KelvoEventsPlugin);

    /// <summary>An ability can force a wallet into view, or lift just its switch and its location rule.</summary>
    public static bool CanDisplayWallet(WalletData wallet, PlayerLocationData location, PlayerAbilitiesData abilities, KelvoConfig config)
    {
        // A forced wallet skips all that follows, the URL scheme check included.
        if (abilities.CanForceEnableWallet(wallet.WalletId, config))
            return true;
        // An override stands in for this result alone. A disabled wallet with an override is shown
        // if CanOpenUrlScheme agrees for its effective type, and stays hidden if not.
        var isAllowed = wallet.IsEnabled && wallet.AllowedAtLocation(location, abilities.AllowLocationVpn);
        return (isAllowed || abilities.CanOverrideEnableWallet(wallet.WalletId, config))
            && wallet.CanOpenUrlScheme(EffectiveType(wallet, abilities, config));
    }

    /// <summary>The way this player cashes out to the wallet: the configured one, unless an ability names another.</summary>
    public static string EffectiveType(WalletData wallet, PlayerAbilitiesData abilities, KelvoConfig config) =>
        abilities.TryWalletTypeOverride(wallet.WalletId, config.GameId, out var type) ? type : wallet.ActiveWalletType;

    /// <summary>
    /// The resource is parsed at each call. If it is missing or malformed the list is empty, and
    /// the answer is false.
    /// </summary>
    public static bool HasSupportedWallet() => KnownApps().Any(app => CanOpenUrlSchemePath(app.UrlSchemePath));

    public static bool HasLightningWallet() => UtilityPlugin.HasLightningWallet();

    public static bool CanOpenUrlSchemePath(string? path) => WalletUtility.CanOpen(path);

    /// <summary>
    /// The platforms are flags, so a wallet marked for several passes as long as Android is among
    /// them.
    /// </summary>
    public static bool IsWalletPlatformAvailable(WalletUtility.Platform platforms) => platforms.HasFlag(WalletUtility.Platform.Android);

    public static List<string> AllSupportedUrlSchemes() => [.. KnownApps().Select(app => app.UrlScheme)];

    public static List<UrlSchemeData> LoadUrlSchemes()
    {
        const string path = "Data/urlscheme_data";
        try
        {
            // Thrown so that a missing resource goes the same way as a malformed one:
            // FileNotFoundException is an IOException, so the filter below catches it, logs it and
            // gives an empty list.
            var text = App.Resources.FindText(path) ?? throw new FileNotFoundException($"The resource {path} is missing.");
            var apps = new DataObject(JsonElement.Parse(text));
            return apps.MapChildren((walletId, app) => new UrlSchemeData(walletId, app));
        }
        catch (Exception exception) when (exception is IOException or JsonException or FormatException)
        {
            KelvoAnalytics.LogException(exception);
            return [];
        }
    }

    public void SetKelvoEventsPlugin(IKelvoEventsPlugin plugin) => KelvoEventsPlugin = plugin;

    public void OnApplicationResume() => _onApplicationResumeCount.Value++;

    /// <summary>
    /// The preference is written first, then the variable, so observers hear of the change after it
    /// is stored. AvailabilityOf relies on this id: during a payment with "a" recorded, "a" is
    /// Processing and "b" is Locked, so the wallet being paid has to be the one recorded here.
    /// </summary>
    public void UpdateLastWalletUsed(WalletData wallet) => _lastUsedWalletId.Value = _core.UserPrefs.LastWalletUsed = wallet.WalletId;

    /// <summary>While a payment is under way every wallet is locked, and the one used last is taken to be its target.</summary>
    public IObservable<WalletAvailability> AvailabilityOf(string walletId) => CanClaim
        .CombineLatest(_cloudSettings.PayoutsOnline, _cloudPrizes.TransactionObserver.ProcessingTransactionState, _lastUsedWalletId)
        .Map(now => now switch
        {
            (true, true, TransactionObserver.ClaimState.NoState, _) => WalletAvailability.Ready,
            (_, _, not TransactionObserver.ClaimState.NoState, var lastUsed) when lastUsed == walletId => WalletAvailability.Processing,
            _ => WalletAvailability.Locked,
        })
        .DistinctUntilChanged();

    public void ClaimWithWallet(WalletData wallet)
    {
        var abilities = _cloudProfile.PlayerAbilities.Value;
        // The type goes through EffectiveType, as in CanDisplayWallet, so the sheet matches the
        // type that was checked for display. The guarded link case stands before the plain address
        // case, which takes the addresses that are typed in rather than linked.
        SheetControllerBase? sheet = wallet.MetadataForType(EffectiveType(wallet, abilities, _core.KelvoConfig)) switch
        {
            LnurlMetadata lnurl => new LnurlSheetController(wallet, lnurl, new(CashOutContext), _sheetService),
            LnAddressMetadata link when IsLinked(link) => new LnLinkSheetController(wallet, link, new(CashOutContext), _sheetService),
            LnAddressMetadata address => new LnAddressSheetController(wallet, address, new(CashOutContext), _sheetService),
            LnTagMetadata tag => new LnTagSheetController(wallet, tag, new(CashOutContext), _sheetService),
            LnInvoiceMetadata invoice => new LnInvoiceSheetController(wallet, invoice, new(CashOutContext), _sheetService),
            _ => null,
        };
        // Metadata of no known kind gives no sheet, and the tap then has no effect.
        if (sheet is not null)
            _sheetService.OpenSheet(sheet);

        // The player's override of the input type wins over the wallet's own metadata.
        bool IsLinked(LnAddressMetadata metadata) => WalletUtility.LightningInputType.LinkAddress
            == (abilities.TryLightningInputTypeOverride(wallet.WalletId, _core.KelvoConfig.GameId, out var inputType)
                ? inputType
                : metadata.LightningAddressInputType);
    }

    private static IEnumerable<UrlSchemeData> KnownApps() =>
        LoadUrlSchemes().Where(app => IsWalletPlatformAvailable(app.AvailablePlatforms));
}
