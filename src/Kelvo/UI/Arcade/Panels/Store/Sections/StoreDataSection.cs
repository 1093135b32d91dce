/*
 * Lays the cube and bolt balances side by side, each a tile whose label follows an observable
 * text.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The balances at the top of the store.</summary>
public sealed class StoreDataSection() : Row(gap: 8), IView<StoreDataSectionController>
{
    public void Setup(StoreDataSectionController controller)
    {
        AddBalance("cube", "cubes", controller.BankCubes);
        AddBalance("bolt", "bolts", controller.BankBolts).BindActive(controller.GameHasBetting);
    }

    /// <summary>
    /// Returns the tile so that Setup can bind its visibility. The pair "cube" and "cubes" gives
    /// the picture Images/Currency/cube, the label name store_cubes and the key
    /// shop_panel.your_cubes.
    /// </summary>
    private FigureTile AddBalance(string picture, string name, IObservable<string> amount)
    {
        var label = new Label(TextStyle.Figure) { Name = "store_" + name };
        label.Bind(amount);
        return Add(new FigureTile("Images/Currency/" + picture, "shop_panel.your_" + name, label) { Flex = 1 });
    }
}
