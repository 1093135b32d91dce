namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A line of a prize table: whom the prize is for, and how many sats it is.</summary>
public abstract class DrawPrizeRow : Row
{
    private readonly Label _who = new() { Flex = 1 };
    private readonly Label _amount = new() { Bold = true };

    protected DrawPrizeRow() : base(gap: 6)
    {
        Height = 40;
        Padding = Insets.Symmetric(horizontal: 12);
        Background = KelvoSwatch.Grey80;
        CornerRadius = 8;
        Children = [_who, _amount, new Image("Images/Currency/sats", 20)];
    }

    protected void Show(string who, long sats) => (_who.Text, _amount.Text) = (who, SatsText.For("daily_draw_panel.", sats));
}
