/*
 * Lays out an icon, a name with an optional note, and room for a button; the claim cards use it
 * directly and WalletCell extends it.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A wallet's icon and name, with a button at the end.</summary>
public class WalletRow : Row
{
    /// <summary>
    /// The text column flexes, which pushes a button added later to the end.
    /// </summary>
    public WalletRow() : base(gap: 12) => Children = [Icon, new Column(gap: 2) { Flex = 1, Children = [Title, Note] }];

    public Image Icon { get; } = new() { Width = 40, Height = 40 };
    public Label Title { get; } = new(TextStyle.Figure) { Fit = TextFit.Ellipsis };
    public Label Note { get; } = new(TextStyle.Caption) { Visible = false };

    public void Show(WalletData wallet) => (Icon.Sprite, Title.Text) = (wallet.IconSprite, wallet.Name);

    public PillButton AddButton(string text) => Add(new PillButton(text, ButtonStyle.Light) { Height = 40 });
}
