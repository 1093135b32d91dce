namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A promoted app in Home's list. It keeps a default icon when its own has not arrived.</summary>
public sealed class MorePromotedGamesCell : Row, IView<MorePromotedGamesCellController>
{
    private readonly Image _icon = new("Images/Account/promoted_game", size: 52);
    private readonly Label _title = new() { Bold = true };
    private readonly Pill _newBadge = new(KelvoStrings.Get("cross_promotion.new")) { Background = KelvoSwatch.PinkDark20 };
    private readonly PillButton _action =
        new() { Name = "promoted_item", Width = 72, Height = 36, Padding = Insets.Symmetric(horizontal: 8) };

    public MorePromotedGamesCell() : base(gap: 12) =>
        Children = [_icon, new Row(gap: 8) { Flex = 1, Children = [_title, _newBadge] }, _action];

    public void Setup(MorePromotedGamesCellController controller)
    {
        _icon.Bind(controller.IconSpriteReady.Filter(isReady => isReady).FlatMapLatest(_ => controller.IconSprite));
        _title.Bind(controller.ItemName);
        _newBadge.BindActive(controller.IsNewGame);
        _action.BindBackground(controller.ButtonColor);
        _action.Bind(controller.ButtonTitle);
        _action.Label.BindColor(controller.ButtonLabelColor);
        _action.BindClick(controller.OpenPromotedUrl);
    }
}
