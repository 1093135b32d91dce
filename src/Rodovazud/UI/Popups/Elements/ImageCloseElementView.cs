namespace Rodovazud.UI;

/// <summary>The large ticket with a close button.</summary>
public sealed class ImageCloseElementView(ImageCloseElementTraits traits)
    : CornerCloseElementView(new ImageElementView(new(App.Resources.Sprite("Images/Popups/img_large_ticket"))), traits.OnCloseClick);
