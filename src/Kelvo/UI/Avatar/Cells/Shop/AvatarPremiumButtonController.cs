/*
 * Keeps a sale item's renderer, colour and price as given at construction, and hands each tap to
 * the callback.
 */
namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>An item on sale for cubes.</summary>
public abstract class AvatarPremiumButtonController<TRenderer>(TRenderer renderer, Color rarityColor, long price, Action tapped)
{
    public TRenderer Renderer => renderer;

    public Color RarityColor => rarityColor;

    public string Price => price.Grouped();

    public void ButtonTapped() => tapped();
}
