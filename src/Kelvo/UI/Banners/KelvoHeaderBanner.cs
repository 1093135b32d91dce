namespace Zarvo.Kelvo.UI;

/// <summary>The live-ops banner at the top of Home.</summary>
public sealed class KelvoHeaderBanner : BannerBehaviour, IView<KelvoHeaderBannerController>
{
    public KelvoHeaderBanner() => Banner.Name = "header_banner";

    public void Setup(KelvoHeaderBannerController controller) => BindBanner(controller);
}
