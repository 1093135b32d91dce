namespace Zarvo.Kelvo.UI.Loading;

/// <summary>The frame of the panels that ask something of the player: header, title and one section, centred on the screen.</summary>
public abstract class LoadingPanel<TSection> : Column where TSection : Node, new()
{
    protected LoadingPanel(string titleKey) : base(gap: 16)
    {
        VAlign = VAlign.Center;
        Add(Header);
        Add(new TranslatedLabel(titleKey, TextStyle.Title) { Align = TextAlign.Center, Margin = new Insets(Top: 8) });
        Add(Section);
    }

    protected LoadingHeader Header { get; } = new();

    protected TSection Section { get; } = new();
}
