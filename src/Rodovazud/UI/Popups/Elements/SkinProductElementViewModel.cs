/*
 * Exposes a product's id and preview, and turns its selection state into a tick sprite, or null
 * while it is not selected.
 */
namespace Rodovazud.UI;

/// <summary>One tile of the theme shop.</summary>
public sealed class SkinProductElementViewModel(SkinProduct skinProduct, Sprite? skinPreview)
{
    public string Id => skinProduct.Id;
    public Sprite? SkinPreview => skinPreview;

    public IObservable<Sprite?> ButtonIconSprite =>
        skinProduct.IsSelected.Map(isSelected => isSelected ? GameSkins.Main.GetSprite("icon_check_primary") : null);
}
