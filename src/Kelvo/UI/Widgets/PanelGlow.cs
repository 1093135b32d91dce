namespace Zarvo.Kelvo.UI;

/// <summary>A feature's colour glowing behind the top of a screen, which moves up with the contents.</summary>
public sealed class PanelGlow : ScrollingPinnedImage
{
    public PanelGlow(ScrollView scrollView, Color color) : base(scrollView, App.Resources.Sprite("Images/Hub/glow"))
    {
        Height = 440;
        Fit = ImageFit.Stretch;
        Color = color;
    }

    public PanelGlow(ScrollView scrollView, IObservable<Color> color) : this(scrollView, KelvoSwatch.GreyBlack) => this.BindColor(color);
}
