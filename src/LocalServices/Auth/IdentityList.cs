namespace Pellora.LocalServices.Auth;

/// <summary>The invented people as whom a player can sign in, each a row to tap.</summary>
internal sealed class IdentityList : Column
{
    /// <param name="addressOf">What the provider calls a person: the row's second line, and their identity there.</param>
    public IdentityList(Func<string, string> addressOf, Action<string> chosen) : base(gap: 8)
    {
        foreach (var person in Seed.Load<Person[]>("Accounts/people"))
        {
            var address = addressOf(person.Handle);
            var portrait = new Node
            {
                Width = 40,
                Height = 40,
                CornerRadius = Corners.Round,
                Background = Color.FromRgb(Convert.ToUInt32(person.Color, 16)),
                Children = [new Icon("user")],
            };
            var names = new Column
            {
                Flex = 1,
                Children = [new Label(person.Name) { Bold = true }, new Label(address, TextStyle.Caption) { Muted = true }],
            };
            Add(new Button
            {
                Background = App.Theme.Raised,
                CornerRadius = 12,
                Padding = 8,
                OnClicked = () => chosen(address),
                Children = [new Row(gap: 12) { portrait, names, new Icon("chevron_right") }],
            });
        }
    }

    internal sealed record Person(string Name, string Handle, string Color);
}
