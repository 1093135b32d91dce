namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The coloured light behind the top of a duel screen.</summary>
public sealed class DuelGlow : Image
{
    public DuelGlow() : base("Images/Duels/img_glow")
    {
        Height = 440;
        VAlign = VAlign.Top;
        Fit = ImageFit.Stretch;
        Color = KelvoSwatch.BrandBlue;
    }
}
