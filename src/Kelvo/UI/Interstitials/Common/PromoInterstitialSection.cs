/*
 * Puts a header line above the base class's title and subtitle, and one button below them. The
 * texts come from the metadata at Setup, and taps go to PerformButtonAction.
 */
namespace Zarvo.Kelvo.UI.Interstitials;

/// <summary>Another of the maker's games, with a button that leads to it.</summary>
public sealed class PromoInterstitialSection : InterstitialSection, IView<PromoInterstitialController>
{
    private readonly Label _headerLabel = new() { Bold = true, Align = TextAlign.Center, Color = KelvoSwatch.BlueLight60 };
    private readonly PillButton _button = new();

    public PromoInterstitialSection() : base(KelvoSwatch.BrandBlue, "Showcase")
    {
        // The base constructor has already put the title and subtitle in, so index 0 places the
        // header over them.
        Information.Insert(0, _headerLabel);
        Information.Add(InterstitialLayout.Buttons(_button));
    }

    public void Setup(PromoInterstitialController controller)
    {
        Setup(controller, controller.Metadata);
        _headerLabel.Text = controller.Metadata.Header;
        _button.Text = controller.Metadata.ButtonLabel;
        _button.Clicked += controller.PerformButtonAction;
    }
}
