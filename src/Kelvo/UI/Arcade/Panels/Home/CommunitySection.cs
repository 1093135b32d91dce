namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A card that invites the player to the community. No panel shows it at present.</summary>
public sealed class CommunitySection() : IllustratedCard(CardStyle.Indigo, "Images/Account/discord_overlay_verified"),
    IView<CommunitySectionController>
{
    public void Setup(CommunitySectionController controller)
    {
        Title.Text = KelvoStrings.Get("discord_card.discord_title_verified");
        Subtitle.Text = KelvoStrings.Get("discord_card.discord_subtitle_verified");
        ActionButton.Text = KelvoStrings.Get("discord_card.discord_button_verified");
        OnTap(controller.OpenDiscord);
    }
}
