/*
 * Draws a won theme by binding a new swatch renderer to the controller's renderer state, then
 * passes it to the shared tile.
 */
namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>A won theme.</summary>
public sealed class ColorPaletteWonItem : WonItem, IView<ColorPaletteWonItemController>
{
    public void Setup(ColorPaletteWonItemController controller) =>
        Show(new AvatarColorPaletteRenderer().With(controller.AvatarColorPaletteRendererController), controller);
}
