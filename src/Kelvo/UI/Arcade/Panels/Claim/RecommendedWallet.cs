/*
 * Holds the layout shared by the recommendation cards: a title and subtitle above a wallet row
 * with a download button. Subclasses call Show from their own Setup to fill it.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A card that says what a wallet is good for and leads to its download.</summary>
public abstract class RecommendedWallet : CardBox
{
    private readonly Label _title = new(TextStyle.Figure);
    private readonly Label _subtitle = new();
    private readonly WalletRow _row = new();
    private readonly PillButton _download;

    protected RecommendedWallet() : base(gap: 12)
    {
        _download = _row.AddButton(KelvoStrings.Get("claim_panel.download"));
        Children = [new Column(gap: 4) { _title, _subtitle }, _row];
    }

    /// <summary>
    /// The ID label is written either way but is seen only if showsIdLabel is true, as it is for
    /// the fiat card.
    /// </summary>
    protected void Show(RecommendedWalletController controller, bool showsIdLabel)
    {
        (_title.Text, _subtitle.Text) = (controller.Title, controller.Subtitle);
        (_row.Note.Text, _row.Note.Visible) = (controller.IdLabel, showsIdLabel);
        _row.Show(controller.Wallet);
        _download.BindClick(controller.DownloadWallet);
    }
}
