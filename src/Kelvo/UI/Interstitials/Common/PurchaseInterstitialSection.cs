/*
 * Shows both pages with the same labels and buttons, whose texts are bound to the controller and
 * change when it turns the page. Labels and buttons share one column, _page, so that a single
 * fader covers them all.
 */
namespace Zarvo.Kelvo.UI.Interstitials;

/// <summary>The two pages after a boost purchase, which fade into one another.</summary>
public sealed class PurchaseInterstitialSection : InterstitialSection, IView<PurchaseInterstitialController>
{
    private readonly PillButton _primaryButton = new();
    private readonly PillButton _secondaryButton = new(style: ButtonStyle.Secondary);
    private readonly Column _page = new(gap: 8);

    public PurchaseInterstitialSection() : base(KelvoSwatch.BrandGreen, "Showcase")
    {
        _page.Children = [TitleLabel, SubtitleLabel, InterstitialLayout.Buttons(_primaryButton, _secondaryButton)];
        Information.Add(_page);
    }

    public void Setup(PurchaseInterstitialController controller)
    {
        // Writes the first page's title and subtitle; the bindings below take over from there.
        Setup(controller, controller.Metadata);
        _page.Bind(controller.InOutContentsFaderController);
        // The base view drives only the opening and closing animation, so the page's own animation
        // is driven here.
        _page.Drive(controller.InOutAnimationController);
        TitleLabel.Bind(controller.Title);
        SubtitleLabel.Bind(controller.Subtitle);
        _primaryButton.Bind(controller.PrimaryButtonLabel);
        _primaryButton.BindInteractable(controller.InteractableButtons);
        _primaryButton.Clicked += () => controller.PrimaryButtonTapped(_primaryButton.ScreenPosition);
        _secondaryButton.Bind(controller.SecondaryButtonLabel);
        _secondaryButton.BindInteractable(controller.InteractableButtons);
        _secondaryButton.Clicked += controller.SecondaryButtonTapped;
    }
}
