/*
 * Shows one boost as two rows, name and amount above message and date, with each label bound to
 * its controller's stream in Setup.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>One boost: who made it and when, how much, and a word of thanks.</summary>
public sealed class BoostCell : CardBox, IView<BoostCellController>
{
    /// <summary>
    /// Takes the free width, which pushes the amount to the far end, and cuts a long name short
    /// with an ellipsis.
    /// </summary>
    private readonly Label _name = new() { Bold = true, Fit = TextFit.Ellipsis, Flex = 1 };
    private readonly Label _amount = new() { Bold = true, Color = KelvoSwatch.BrandOrange };
    private readonly Label _message = new(TextStyle.Caption) { Muted = true, Flex = 1 };
    private readonly Label _date = new(TextStyle.Caption) { Muted = true };

    public BoostCell() : base(gap: 4)
    {
        Padding = Insets.Symmetric(16, 12);
        Children = [new Row(gap: 8) { _name, _amount }, new Row(gap: 8) { _message, _date }];
    }

    public void Setup(BoostCellController controller)
    {
        _name.Bind(controller.ZarvoId);
        _amount.Bind(controller.SatsValue);
        _message.Bind(controller.Message);
        _date.Bind(controller.TimeSinceBoost);
    }
}
