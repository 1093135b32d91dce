/*
 * Adds a row with the product id and the time left to the base campaign cell. Setup fills the base
 * part through Show, copies the product once and binds the time, so that only the time keeps
 * changing.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>An offer, which also has a product and a time left.</summary>
public sealed class LiveOpsOfferCell : LiveOpsCampaignCell, IView<LiveOpsOfferCellController>
{
    private readonly Label _product = new(TextStyle.Caption) { Muted = true, Flex = 1 };
    private readonly Label _time = new(TextStyle.Caption) { Muted = true };

    public LiveOpsOfferCell() => Add(new Row(gap: 12) { _product, _time });

    public void Setup(LiveOpsOfferCellController controller)
    {
        Show(controller);
        _product.Text = controller.ProductId;
        _time.Bind(controller.TimeRemaining);
    }
}
