/*
 * Draws one prize row: an icon, a title over a status, and an amount beside the sats icon. The
 * constructor lays out the fixed nodes and Setup binds them to the controller's streams. The
 * expiry stream drives ShowLook, which recolours the row.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>One prize with its status. An expired one is faint.</summary>
public sealed class PrizeHistoryCell : Row, IView<PrizeHistoryCellController>
{
    private readonly Image _prizeIcon = new() { Width = 40, Height = 40 };
    private readonly Label _title = new() { Bold = true, Fit = TextFit.Ellipsis };
    private readonly Label _status = new(TextStyle.Caption);
    private readonly Label _amount = new() { Bold = true };
    private readonly Image _satsIcon = new("Icons/sats", 18);

    public PrizeHistoryCell() : base(gap: 12)
    {
        Padding = 12;
        CornerRadius = InterfaceConstants.Margin;
        Children = [_prizeIcon, new Column(gap: 2) { Flex = 1, Children = [_title, _status] }, new Row(gap: 6) { _amount, _satsIcon }];
    }

    public void Setup(PrizeHistoryCellController controller)
    {
        _title.Bind(controller.Title);
        // The type picks the picture: Referral has its own sprite, and any other type takes
        // DailyDrawIcon.
        _prizeIcon.Bind(controller.Type.Map(type =>
            type == PrizeData.PrizeType.Referral ? App.Resources.Sprite("Images/Prizes/icon_referral") : controller.DailyDrawIcon));
        _amount.Bind(controller.SatsValue);
        _status.Bind(controller.StatusDescription);
        // Repeated equal values are dropped, so ShowLook runs only when the expiry flag flips.
        this.Bind(controller.HasExpired.DistinctUntilChanged(), ShowLook);
    }

    /// <summary>
    /// Both outcomes set the same properties, so no colour of the previous state is left behind.
    /// </summary>
    private void ShowLook(bool hasExpired)
    {
        Background = hasExpired ? KelvoSwatch.Lighten80 : KelvoSwatch.Grey80;
        _prizeIcon.Color = _title.Color = _amount.Color = hasExpired ? KelvoSwatch.Lighten60 : KelvoSwatch.GreyWhite;
        _status.Color = hasExpired ? KelvoSwatch.Lighten60 : KelvoSwatch.Lighten30;
        _satsIcon.Color = hasExpired ? KelvoSwatch.Lighten60 : KelvoSwatch.BrandOrange;
    }
}
