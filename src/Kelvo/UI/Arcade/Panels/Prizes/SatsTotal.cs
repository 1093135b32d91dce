/*
 * Sets a coin, an amount and its unit in one row, and Bind updates amount and unit together.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A large amount beside a coin, centred.</summary>
public sealed class SatsTotal : Row
{
    private readonly Label _unit = new(TextStyle.Figure);

    public SatsTotal() : base(gap: 6)
    {
        ContentHAlign = HAlign.Center;
        Children = [new Image("Images/Currency/sats", 32), Amount, _unit];
    }

    public Label Amount { get; } = new(TextStyle.Display);

    /// <summary>
    /// Only the exact text "1" takes the singular; "0" and "21" take the plural.
    /// </summary>
    public void Bind(IObservable<string> amount) => this.Bind(amount, text =>
        (Amount.Text, _unit.Text) = (text, KelvoStrings.Get(text == "1" ? "prizes_panel.sat" : "prizes_panel.sats")));
}
