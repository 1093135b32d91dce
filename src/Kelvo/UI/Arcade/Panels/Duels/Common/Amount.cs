/*
 * Pairs a currency picture with a formatted number. The constructor is private, so instances come
 * from Bolts or Xp, and the Show methods return the row itself to allow chaining.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A number of bolts or XP behind its picture.</summary>
public sealed class Amount : Row
{
    private Amount(string currency, TextStyle style) : base(gap: 4)
    {
        // The picture follows the text style: 14 for a caption, 28 for a title and 20 for the
        // rest.
        Picture = new Image("Images/Currency/" + currency, size: style switch { TextStyle.Caption => 14, TextStyle.Title => 28, _ => 20 });
        Label = new Label(style) { Bold = true };
        ContentHAlign = HAlign.Center;
        Children = [Picture, Label];
    }

    public Image Picture { get; }

    public Label Label { get; }

    public static Amount Bolts(TextStyle style = TextStyle.Figure) => new("bolt", style);

    public static Amount Xp(TextStyle style = TextStyle.Figure) => new("xp", style);

    public Amount Show(long amount)
    {
        Label.Text = StringUtility.FormatNumber(amount);
        return this;
    }

    public void Bind(IObservable<long> amount) => this.Bind(amount, value => Show(value));

    /// <summary>Shows the amount, and leaves the layout when there is none.</summary>
    public Amount ShowIfAny(long amount)
    {
        // Zero and negative amounts hide the row, and a later positive one brings it back.
        Visible = amount > 0;
        return Show(amount);
    }
}
