/*
 * Shows one of two forms of the home card, switching texts, button and both pictures together
 * whenever CanVerify changes. Taps go to the controller, which picks the destination.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The home card for Discord: a picture over a pattern that the card's corner crops.</summary>
public sealed class DiscordVerifySection : IllustratedCard, IView<DiscordVerifySectionController>
{
    private const string Art = "Images/Account/discord_";

    private readonly Image _cropped =
        new() { Width = 160, Height = 160, Anchors = Anchors.At(1, 0), AnchoredPosition = new Vector2(-56, 56) };

    public DiscordVerifySection() : base(CardStyle.Indigo, Art + "overlay")
    {
        Clips = true;
        // Goes in as the first child, so that the pattern lies beneath the rest of the card.
        Insert(0, _cropped);
        ActionButton.Name = "discord_button";
    }

    public void Setup(DiscordVerifySectionController controller)
    {
        OnTap(controller.DiscordButtonTapped);
        this.Bind(controller.CanVerify, canVerify =>
        {
            // The suffix is shared by text keys and sprite names: a player who cannot verify gets
            // "discord_title_verified" and "discord_overlay_verified". Each form therefore needs
            // its full set of both.
            var form = canVerify ? "" : "_verified";
            Title.Text = KelvoStrings.Get("discord_card.discord_title" + form);
            Subtitle.Text = KelvoStrings.Get("discord_card.discord_subtitle" + form, ("tickets", controller.TicketsForVerifyOnDiscord));
            ActionButton.Text = KelvoStrings.Get("discord_card.discord_button" + form);
            Picture.Sprite = App.Resources.Sprite(Art + "overlay" + form);
            _cropped.Sprite = App.Resources.Sprite(Art + "cropped" + form);
        });
    }
}
