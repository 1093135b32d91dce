namespace Pellora;

/// <summary>Stands in for the whole game when a file that every alert depends on is damaged, so the player sees why it will not start.</summary>
public sealed class DamagedContentScreen : Canvas
{
    public DamagedContentScreen(string title, string sentence, string close)
    {
        AddComponent(new DesignCanvasScaler());
        Add(new CardBox(gap: 16)
        {
            Width = 328,
            VAlign = VAlign.Center,
            Children =
            [
                new Label(title, TextStyle.Figure),
                new Label(sentence) { Muted = true },
                new PillButton(close) { OnClicked = App.Quit },
            ],
        });
    }
}
