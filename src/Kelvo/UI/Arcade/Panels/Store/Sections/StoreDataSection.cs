namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The balance card at the top of the store.</summary>
public sealed class StoreDataSection : HubCard, IView<StoreDataSectionController>
{
    private readonly Label _cubes = new(TextStyle.Figure) { Name = "store_cubes", Fit = TextFit.Shrink };
    private readonly Label _bolts = new(TextStyle.Figure) { Name = "store_bolts", Fit = TextFit.Shrink };
    private readonly Row _boltsContainer;

    public StoreDataSection()
    {
        _boltsContainer = Balance("Images/Currency/bolt", "shop_panel.your_bolts", _bolts);
        Content = new Row(gap: 8) { Balance("Images/Currency/cube", "shop_panel.your_cubes", _cubes), _boltsContainer };
    }

    public void Setup(StoreDataSectionController controller)
    {
        _cubes.Bind(controller.BankCubes);
        _bolts.Bind(controller.BankBolts);
        _boltsContainer.BindActive(controller.GameHasBetting);
    }

    private static Row Balance(string picture, string captionKey, Label amount) =>
        new(gap: 12) { Flex = 1, Children = [new Image(picture, size: 36), new Figure(captionKey, amount)] };
}
