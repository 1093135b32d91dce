namespace Pellora.LocalServices;

/// <summary>A dialog of the device or of another app, built line by line. Each of its buttons closes it.</summary>
public sealed class StandInDialog : StandInScreen
{
    private readonly Action? _cancelled;
    private readonly Column _buttons = new(gap: 8);

    /// <param name="cancelled">Runs when the back key closes the dialog.</param>
    public StandInDialog(string title, Action? cancelled = null)
    {
        _cancelled = cancelled;
        Add(new Dimmer());
        Add(new CardBox(gap: 16)
        {
            Width = 343,
            Margin = Theme.Gutter,
            VAlign = VAlign.Center,
            Border = new Stroke(App.Theme.Raised, 1),
            Children =
            [
                new Row(gap: 8) { new Label(title, TextStyle.Figure) { Flex = 1 }, LocalPlayBadge() },
                new ScrollView(Body) { MaxHeight = 400 },
                _buttons,
            ],
        });
    }

    public Column Body { get; } = new(gap: 12);

    public StandInDialog Show(Node content)
    {
        Body.Add(content);
        return this;
    }

    public StandInDialog Text(string text) => Show(new Label(text) { Muted = true });

    public StandInDialog Fact(string name, string value) =>
        Show(new Row(gap: 16) { new Label(name) { Muted = true }, new Label(value) { Bold = true, Align = TextAlign.Right, Flex = 1 } });

    public StandInDialog Button(string caption, Action? action = null, ButtonStyle style = ButtonStyle.Primary)
    {
        _buttons.Add(new PillButton(caption, style) { OnClicked = () => CloseThen(action) });
        return this;
    }

    /// <summary>A quiet button that does what the back key does.</summary>
    public StandInDialog CancelButton(string caption = "Cancel") => Button(caption, _cancelled, ButtonStyle.Secondary);

    public void CloseThen(Action? action)
    {
        Close();
        action?.Invoke();
    }

    protected override void OnBack() => CloseThen(_cancelled);
}
