namespace Rodovazud.UI;

/// <summary>A picture at the head of a popup.</summary>
public sealed class ImageElementView : Image
{
    public ImageElementView(ImageElementTraits traits) : base(traits.ImageSprite) => Height = 112;
}
