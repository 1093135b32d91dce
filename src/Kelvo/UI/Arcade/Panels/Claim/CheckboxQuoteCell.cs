namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>One of the sponsor's selling points, behind a tick.</summary>
public sealed class CheckboxQuoteCell : Row
{
    public CheckboxQuoteCell(string quote) : base(gap: 8) =>
        Children = [new Icon("check", 20) { Color = KelvoSwatch.BrandGreen }, new Label(quote) { Flex = 1 }];
}
