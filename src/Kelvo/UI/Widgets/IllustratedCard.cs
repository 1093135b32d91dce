namespace Zarvo.Kelvo.UI;

/// <summary>A coloured home card with a title, a line of text and a button, beside a picture.</summary>
public abstract class IllustratedCard : HubCard
{
    private const float PictureSize = 104;

    protected IllustratedCard(CardStyle style, string? picture) : base(style)
    {
        Picture = AddIllustration(picture, PictureSize);
        Content = new Column(gap: 4) { Margin = new Insets(Right: PictureSize + 8), Children = [Title, Subtitle, ActionButton] };
    }

    protected Image Picture { get; }
    protected Label Title { get; } = new(TextStyle.Title);
    protected Label Subtitle { get; } = new();
    protected PillButton ActionButton { get; } =
        new(style: ButtonStyle.Light) { MinWidth = 136, HAlign = HAlign.Left, Margin = new(Top: 12) };

    /// <summary>The whole card does what its button does.</summary>
    protected void OnTap(Action action)
    {
        Clicked += action;
        ActionButton.Clicked += action;
    }
}
