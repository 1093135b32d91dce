/*
 * Lists the skins on offer and applies the chosen one. The tiles all watch one variable for the
 * current skin.
 */
namespace Rodovazud.UI;

/// <summary>The choice of the table's skin.</summary>
public sealed class ShopPopupViewModel
{
    private readonly GameSave _gameSave;
    private readonly Variable<string?> _currentSkinID;

    public ShopPopupViewModel(GameSave gameSave)
    {
        _gameSave = gameSave;
        _currentSkinID = new Variable<string?>(gameSave.CurrentSkinID);
        // Needs the variable set above, since each tile's selection is mapped from it.
        SkinProductViewModels = LoadSkins();
    }

    public IReadOnlyList<SkinProductElementViewModel> SkinProductViewModels { get; }

    public void OnProductClicked(string skinId)
    {
        KelvoAnalytics.LogEvent("skin_changed", "name", skinId);
        _currentSkinID.Value = skinId;
        GameSkins.Main.LoadSkin(_gameSave, skinId);
    }

    /// <summary>
    /// Each tile compares its own id with the shared variable, so a new choice moves the mark
    /// without rebuilding the list.
    /// </summary>
    private List<SkinProductElementViewModel> LoadSkins() => GameSkins.Main.ShopPreviews().ConvertAll(skin =>
        new SkinProductElementViewModel(new(skin.SkinId, skin.IsFree, _currentSkinID.Map(id => id == skin.SkinId)), skin.SkinPreview));
}
