namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The player's name, their balances and the way to the account settings.</summary>
public sealed class AvatarAccountDataSection() : Column(gap: 8), IView<AvatarAccountDataSectionController>
{
    public void Setup(AvatarAccountDataSectionController controller)
    {
        var name = new Label(TextStyle.Figure) { Name = "account_name", Fit = TextFit.Shrink };
        var rename = new PillButton(KelvoStrings.Get("avatar_profile.rename"), ButtonStyle.Secondary) { Height = 40 };
        var settings = new PillButton(KelvoStrings.Get("avatar_profile.account_settings"), ButtonStyle.Secondary);
        var bolts = Balance("bolts", "bolt", controller.BoltsAmount);
        Children =
        [
            Card(new Figure("avatar_profile.player_name", name) { Flex = 1 }, rename),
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

    private static CardBox Card(params Node[] children) =>
        new() { Padding = Insets.Symmetric(Theme.Gutter, vertical: 12), Children = [new Row(gap: 12) { Children = children }] };

    private static CardBox Balance(string name, string picture, IObservable<string> amount)
    {
        var label = new Label(TextStyle.Figure) { Name = "account_" + name, Fit = TextFit.Shrink };
        label.Bind(amount);
        return Card(new Image("Images/Currency/" + picture, size: 28), new Figure("avatar_profile." + name, label) { Flex = 1 });
    }
}
