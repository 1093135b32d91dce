/*
 * Creates the name, buttons and balance tiles, arranges them, and then connects them to the
 * controller's streams and taps.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The player's name, their balances and the way to the account settings.</summary>
public sealed class AvatarAccountDataSection() : Column(gap: 8), IView<AvatarAccountDataSectionController>
{
    public void Setup(AvatarAccountDataSectionController controller)
    {
        // The figure around this label takes the rest of the row beside the rename button, so a
        // long name shrinks to fit.
        var name = new Label(TextStyle.Figure) { Name = "account_name", Fit = TextFit.Shrink };
        var nameFigure = new Figure("avatar_profile.player_name", name) { Flex = 1 };
        var rename = new PillButton(KelvoStrings.Get("avatar_profile.rename"), ButtonStyle.Secondary) { Height = 40 };
        var settings = new PillButton(KelvoStrings.Get("avatar_profile.account_settings"), ButtonStyle.Secondary);
        // Kept in a variable because this tile alone is shown or hidden further down, by
        // GameHasBetting; the others go straight into the grid.
        var bolts = Balance("bolts", "bolt", controller.BoltsAmount);
        Children =
        [
            new CardBox { Padding = 12, Children = [new Row(gap: 12) { nameFigure, rename }] },
            new Grid(columns: 2, gap: 8)
            {
                Balance("sats", "sats", controller.SatsAmount),
                Balance("tickets", "ticket", controller.TicketsAmount),
                bolts,
                Balance("cubes", "cube", controller.CubesAmount),
            },
            settings,
        ];
        name.Bind(controller.ZarvoId);
        bolts.BindActive(controller.GameHasBetting);
        rename.BindClick(controller.RenameZarvoIdTapped);
        settings.BindClick(controller.AccountSettingsButtonTapped);
    }

    /// <summary>
    /// One name serves twice: "tickets" gives the label name account_tickets and the string key
    /// avatar_profile.tickets. The picture is passed separately because its name can differ, here
    /// "ticket".
    /// </summary>
    private static FigureTile Balance(string name, string picture, IObservable<string> amount)
    {
        var label = new Label(TextStyle.Figure) { Name = "account_" + name };
        label.Bind(amount);
        return new FigureTile("Images/Currency/" + picture, "avatar_profile." + name, label);
    }
}
