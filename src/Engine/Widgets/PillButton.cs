namespace Pellora.Engine;

/// <summary>The standard button: a pill with a caption, and room for a picture on either side of it.</summary>
public class PillButton : Button
{
    public PillButton(string text = "", ButtonStyle style = ButtonStyle.Primary)
    {
        Label = new Label(text) { Bold = true, Fit = TextFit.Shrink, Align = TextAlign.Center };
        Content = Add(new Row(gap: 8) { ContentHAlign = HAlign.Center, Children = [Label] });
        Height = Theme.ButtonHeight;
        Padding = Insets.Symmetric(horizontal: 24);
        CornerRadius = Corners.Round;
        Style = style;
    }

    public Label Label { get; }

    /// <summary>The row that holds the caption.</summary>
    public Row Content { get; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public ButtonStyle Style
    {
        get;
        set
        {
            field = value;
            (Background, Foreground) = value switch
            {
                ButtonStyle.Primary => (App.Theme.Accent, Color.White),
                ButtonStyle.Light => (Color.White, App.Theme.Ink),
                ButtonStyle.Secondary => (Color.FromRgb(0x808080, 0.28f), null),
                _ => (Color.Clear, (Color?)null),
            };
        }
    }
}
