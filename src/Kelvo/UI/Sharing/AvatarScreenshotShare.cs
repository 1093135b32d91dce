/*
 * Draws an avatar and a level pill over a background picture, both fed by the controller's current
 * metadata. The whole card follows HasData, so it is inactive while the controller holds no avatar
 * metadata.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The share card of the player's avatar and level.</summary>
public sealed class AvatarScreenshotShare : Node, IView<AvatarScreenshotShareController>
{
    private readonly AvatarBodyRenderer _avatar = new(size: 232);
    private readonly Pill _level = new(picture: "Images/Currency/xp") { HAlign = HAlign.Center, Scale = new Vector2(1.25f) };

    public AvatarScreenshotShare() => Children =
    [
        new Image("Images/Hub/share_background"),
        new Column(gap: 20) { ContentVAlign = VAlign.Center, Children = [_avatar, _level] },
    ];

    public void Setup(AvatarScreenshotShareController controller)
    {
        _avatar.Setup(controller.AvatarBodyRendererController);
        _level.Label.Bind(controller.PlayerXpLevel);
        // The pill has a narrower condition than the card.
        _level.BindActive(controller.HasLevel);
        this.BindActive(controller.HasData);
    }
}
