/*
 * Builds the popup in two steps. The constructor lays out the fixed parts, such as the title, the
 * cube icon and the button; Show then connects the controller's faders, particles, texts and tap
 * handler. The labels whose text comes later are fields, so that both steps can reach them.
 */
namespace Zarvo.Kelvo.UI.Interstitials;

/// <summary>The day's VIP cubes. It has no header: the way out is to collect them.</summary>
public sealed class InterstitialVipBonusPopup : InterstitialBehaviour<InterstitialVipBonusController>
{
    private readonly InterstitialSectionBehaviour _section = new(KelvoSwatch.BrandPink, "Centrepiece");
    private readonly Label _winningBonus = new(TextStyle.Display) { Name = "bonus", Color = KelvoSwatch.PinkLight60 };
    private readonly Label _winningDescription = InterstitialLayout.Subtitle();
    private readonly PillButton _collectButton = new(KelvoStrings.Get("interstitial.vip_bonus.collect"));

    /// <summary>
    /// Add hands back the section, whose Information column then receives the rows in order from
    /// top to bottom.
    /// </summary>
    public InterstitialVipBonusPopup() => Contents.Add(_section).Information.Children =
    [
        InterstitialLayout.Title(KelvoStrings.Get("interstitial.vip_bonus.title")),
        new Row(gap: 8) { HAlign = HAlign.Center, Children = [_winningBonus, new Image("Images/Currency/cube", size: 36)] },
        _winningDescription,
        InterstitialLayout.Buttons(_collectButton),
    ];

    protected override void Show(InterstitialVipBonusController controller)
    {
        _section.Setup(
            controller.BlurFaderController, controller.ParticleEngineController,
            controller.SpriteMap, controller.InformationFaderController);
        _winningBonus.Bind(controller.BonusAmount);
        _winningDescription.Bind(controller.BonusDescription);
        // The popup does not close itself here; the controller does that once the claim has been
        // answered.
        _collectButton.Clicked += controller.CollectButtonTapped;
    }
}
