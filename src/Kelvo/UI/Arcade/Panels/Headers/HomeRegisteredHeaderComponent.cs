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
            Sats.Tint(KelvoSwatch.BrandOrange, progress);
            Tickets.Tint(KelvoSwatch.BrandPurple, progress);
            Cubes.Tint(KelvoSwatch.BrandPink, progress);
            Bolts.Tint(KelvoSwatch.BrandBlue, progress);
        });
    }
}
