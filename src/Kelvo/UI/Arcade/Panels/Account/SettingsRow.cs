namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>One line of a settings list: an icon, a caption with an optional value under it, and a mark of what tapping does.</summary>
public sealed class SettingsRow : Button
{
    private const float CopiedSeconds = 1.5f;

    private readonly Column _texts = new(gap: 2) { Flex = 1 };
    private readonly Icon _mark;

    private SettingsRow(string icon, string caption, string mark)
    {
        _mark = new Icon(mark, size: 20) { Foreground = KelvoSwatch.Grey40 };
        Caption = _texts.Add(new Label(caption));
        (MinHeight, CornerRadius, Padding) = (52, 0, Insets.Symmetric(horizontal: InterfaceConstants.Margin, vertical: 8));
        Add(new Row(gap: 12) { new Icon(icon, size: 22), _texts, _mark });
    }

    public Label Caption { get; }

    /// <summary>A row that leads somewhere or does something.</summary>
    public static SettingsRow Link(string icon, string captionKey, Action action) =>
        new(icon, KelvoStrings.Get(captionKey), "chevron_right") { OnClicked = action };

    /// <summary>A row that shows a value and, for a moment after it is tapped, that the value was copied.</summary>
    public static SettingsRow Copy(string icon, string captionKey, IObservable<string> value, Action copy)
    {
        var row = new SettingsRow(icon, KelvoStrings.Get(captionKey), "copy") { OnClicked = copy };
        row._texts.Add(new Label(TextStyle.Caption) { Muted = true, Fit = TextFit.Ellipsis }).Bind(value);
        row.Clicked += () => row.ShowCopied().Forget();
        return row;
    }

    public SettingsRow When(IObservable<bool> isShown)
    {
        this.BindActive(isShown);
        return this;
    }

    public SettingsRow InWarningColor()
    {
        Foreground = KelvoSwatch.PinkLight40;
        return this;
    }

    private async Task ShowCopied()
    {
        _mark.Show("check");
        _mark.Foreground = KelvoSwatch.BrandGreen;
        await Delay(CopiedSeconds);
        _mark.Show("copy");
        _mark.Foreground = KelvoSwatch.Grey40;
    }
}
