/*
 * Shows a square skin preview that reports its product id when clicked.
 */
namespace Rodovazud.UI;

/// <summary>A skin's preview, ticked while it is the chosen one.</summary>
public sealed class SkinProductElementView : Button
{
    public SkinProductElementView(SkinProductElementViewModel viewModel, Action<string> onProductClicked)
    {
        (Name, CornerRadius) = (viewModel.Id, 14);
        var tick = new Image { Anchors = Anchors.At(0.92f, 0.92f) };
        Children = [new Image(viewModel.SkinPreview) { AspectRatio = 1 }, tick];
        Clicked += () => onProductClicked(viewModel.Id);
        // The tick follows the view model's stream rather than the click, and a null sprite leaves
        // it without a picture.
        this.Bind(viewModel.ButtonIconSprite, sprite => tick.Sprite = sprite);
    }
}
