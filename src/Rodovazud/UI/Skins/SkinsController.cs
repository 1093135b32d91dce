using System.Text.Json;

namespace Rodovazud.UI;

/// <summary>Looks up, by id, every colour and picture that changes with the player's skin and the kind of round.</summary>
public sealed class SkinsController
{
    private const string SkinElementsJsonPath = "Data/Skins/SkinData/skinData";
    private const string SkinSettingsPath = "Data/Skins/SkinSettings/SkinSettings";

    private readonly Variable<string> _currentSkinName = new("");
    private readonly Variable<SkinNameVariant> _skinNameVariant = new(new StandardSkinVariant());
    private SkinSettings? _skinSettings;
    private bool _hasDamagedSettings;
    private SponsorService? _sponsorService;
    private SkinElements? _skinElements;

    /// <summary>Fires at once for a new subscriber, then whenever the skin or its variant is set.</summary>
    public IObservable<VoidObject> SkinChanged => _currentSkinName.CombineLatest(_skinNameVariant).Map(_ => VoidObject.Instance);

    public string DefaultSkinName => Settings.DefaultSkinName;
    public string SkinPath => FolderOf(_currentSkinName.Value);

    private SkinSettings Settings => _skinSettings ?? throw new InvalidOperationException("The skin engine has not been initialised.");

    public void Init(SponsorService sponsorService)
    {
        _sponsorService = sponsorService;
        if (_skinSettings is null)
        {
            _skinSettings = Parse<SkinSettings>(SkinSettingsPath, App.Resources.Text(SkinSettingsPath));
            _hasDamagedSettings = _skinSettings is null;
            _skinSettings ??= new SkinSettings("", "", []);
        }
    }

    /// <summary>Applies a skin and saves it. One that is not on offer gives way to the default, in the save too.</summary>
    public void LoadSkin(GameSave gameSave, string? skinProductID)
    {
        // Without the list of skins none can be checked, so the player's choice is shown as it is and kept for a sound file.
        var id = _hasDamagedSettings ? skinProductID ?? ""
            : skinProductID is not null && IsOnOffer(skinProductID) ? skinProductID
            : DefaultSkinName;
        gameSave.CurrentSkinID = id;
        _skinElements = LoadSkinElements(FolderOf(id));
        _currentSkinName.Value = id;
    }

    public void SetNameVariant(SkinNameVariant variant) => _skinNameVariant.Value = variant;

    /// <summary>The colour of that id: white for an unknown id, and clear until a skin is loaded.</summary>
    public Color GetColor(string colorId) => _skinElements?.Colors is { } colors
        ? colors.GetValueOrDefault(_skinNameVariant.Value.GetColorVariantName(colorId, colors.Keys), Color.White)
        : Color.Clear;

    public Sprite? GetSprite(string spriteId) =>
        _skinElements?.SpritePaths is { } paths
        && paths.TryGetValue(_skinNameVariant.Value.GetSpriteVariantName(spriteId, paths.Keys), out var path)
            ? App.Resources.FindSprite(path)
            : null;

    public List<ShopSkinElement> ShopPreviews() =>
    [
        .. Settings.AllSupportedSkins.Where(IsOnOffer).Select(id => new ShopSkinElement(
            id,
            IsFree: id == DefaultSkinName || id == SponsorService.CashAppWalletId,
            App.Resources.FindSprite($"{FolderOf(id)}/ui/color/icon_shop_preview_{Settings.ProjectName.ToLowerInvariant()}"))),
    ];

    private static string FolderOf(string skinId) => "Skins/" + skinId;

    // Sprites are only named here: the resources load each one when it is first shown, and keep it.
    private SkinElements LoadSkinElements(string folder)
    {
        if (App.Resources.FindText(SkinElementsJsonPath) is not { } text)
        {
            KelvoAnalytics.ReportUnexpectedState("Skin engine is not configured!");
            return new SkinElements([], []);
        }

        if (Parse<SkinElementsJsonObject>(SkinElementsJsonPath, text) is not { } table)
            return new SkinElements([], []);
        // White on white would hide the black cards' ranks, so a damaged colour table borrows another skin's.
        var html = ReadColors(folder, table.ColorsPath)
            ?? Settings.AllSupportedSkins.Prepend(DefaultSkinName).Select(id => ReadColors(FolderOf(id), table.ColorsPath))
                .FirstOrDefault(colors => colors is not null)
            ?? [];
        return new SkinElements(
            table.ColorsIds.Where(html.ContainsKey).ToDictionary(id => id, id => KelvoSwatch.ColorFromString(html[id])),
            table.Sprites.ToDictionary(entry => entry.Key, entry => folder + entry.Value.Replace(".png", "")));
    }

    private static Dictionary<string, string>? ReadColors(string folder, string colorsPath)
    {
        var path = folder + colorsPath.Replace(".json", "");
        return Parse<Dictionary<string, string>>(path, App.Resources.FindText(path) ?? "{}");
    }

    // A damaged file of a skin is told and then treated as missing, so the table still comes up.
    private static T? Parse<T>(string path, string json) where T : class
    {
        try
        {
            return Json.Parse(json, GameJsonTypes.Of<T>());
        }
        catch (JsonException exception)
        {
            DamagedContentNotice.Report(new DamagedContentException(App.Resources.FileOf(path), exception));
            return null;
        }
    }

    private bool IsOnOffer(string id) =>
        Settings.AllSupportedSkins.Contains(id)
        && (id != SponsorService.CashAppWalletId || _sponsorService?.CanEnableCashAppSponsor.Value == true);

    private sealed record SkinElements(Dictionary<string, Color> Colors, Dictionary<string, string> SpritePaths);
}
