namespace Zarvo.Kelvo.UI;

/// <summary>The heading of a panel's section, which stands between the cards.</summary>
public sealed class SectionHeading : Label
{
    /// <param name="key">Left out for a heading that is bound.</param>
    public SectionHeading(string? key = null) : base(key is null ? "" : KelvoStrings.Get(key), TextStyle.Figure) =>
        Margin = new Insets(Top: 8);
}
