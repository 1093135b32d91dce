/*
 * Fills the shared GameRow shape for a promoted app, with its texts, button colours and click
 * taken from the controller.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A promoted app in Home's list. It keeps a default icon when its own has not arrived.</summary>
public sealed class MorePromotedGamesCell : GameRow, IView<MorePromotedGamesCellController>
{
    public MorePromotedGamesCell()
    {
        // Set before any binding, so the picture is never empty while the app's own icon loads.
        Picture.Sprite = App.Resources.Sprite("Images/Account/promoted_game");
        ActionButton.Name = "promoted_item";
    }

    public void Setup(MorePromotedGamesCellController controller)
    {
        // False signals are dropped, which leaves the default in place. Once a true one arrives,
        // the picture follows IconSprite.
        Picture.Bind(controller.IconSpriteReady.Filter(isReady => isReady).FlatMapLatest(_ => controller.IconSprite));
        Title.Bind(controller.ItemName);
        NewBadge.BindActive(controller.IsNewGame);
        ActionButton.BindBackground(controller.ButtonColor);
        ActionButton.Bind(controller.ButtonTitle);
        ActionButton.Label.BindColor(controller.ButtonLabelColor);
        ActionButton.BindClick(controller.OpenPromotedUrl);
    }
}
