namespace Zarvo.Kelvo.UI;

/// <summary>A grey card with a title, and optionally a line under it. What is added goes below them.</summary>
public class TitledCard : CardBox
{
    /// <param name="titleKey">Left out for a title that is bound.</param>
    /// <param name="subtitle">The line under the title.</param>
    public TitledCard(string? titleKey = null, Label? subtitle = null) : base(gap: 12)
    {
        Title = new Label(titleKey is null ? "" : KelvoStrings.Get(titleKey), TextStyle.Figure);
        subtitle?.Muted = true;
        Add<Node>(subtitle is null ? Title : new Column(gap: 2) { Title, subtitle });
    }

    public Label Title { get; }
}
