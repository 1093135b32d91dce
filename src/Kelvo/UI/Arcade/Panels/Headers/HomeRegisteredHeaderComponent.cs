namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The balance bar on Home, whose pills take their colours as the panel enters.</summary>
public sealed class HomeRegisteredHeaderComponent : RegisteredHeaderComponent
{
    public void Setup(HomeRegisteredHeaderComponentController controller)
    {
        base.Setup(controller);
        NavigationIcon.Setup(controller.NavigationIconController);
        this.Bind(controller.ContentColorProgress, progress =>
        {
            Tint(Sats, KelvoSwatch.BrandOrange, progress);
            Tint(Tickets, KelvoSwatch.BrandPink, progress);
            Tint(Cubes, KelvoSwatch.BrandPurple, progress);
            Tint(Bolts, KelvoSwatch.BrandBlue, progress);
        });
    }

    private static void Tint(BalancePill pill, Color color, float progress)
    {
        pill.Background = Color.Lerp(KelvoSwatch.Grey90, color, 0.2f * progress);
        pill.Border = new Stroke(color.WithAlpha(0.6f * progress));
    }
}
