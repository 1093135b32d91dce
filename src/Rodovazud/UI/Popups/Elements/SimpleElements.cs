namespace Rodovazud.UI;

/// <summary>A gap between two elements.</summary>
public sealed class EmptyElementView : Node
{
    public EmptyElementView(int space) => MinHeight = space;
}

/// <summary>A popup's heading.</summary>
public sealed class TitleElementView : Label
{
    public TitleElementView(string title) : base(title, TextStyle.Title) => (Align, FontSize) = (TextAlign.Center, 24);
}

/// <summary>A paragraph.</summary>
public class TextElementView : Label
{
    public TextElementView(string text) : base(text)
    {
        Align = TextAlign.Center;
        this.WithSkinForeground("popup-text");
    }
}

/// <summary>The line that names the game's version.</summary>
public sealed class VersionElementView : TextElementView
{
    public VersionElementView(string text) : base(text) => Style = TextStyle.Caption;
}

/// <summary>A hairline.</summary>
public sealed class SeparatorElementView : Node
{
    public SeparatorElementView()
    {
        (Height, Margin) = (1, Insets.Symmetric(horizontal: 8));
        this.WithSkinBackground("popup-separator");
    }
}

/// <summary>A picture at the head of a popup.</summary>
public sealed class ImageElementView : Image
{
    public ImageElementView(Sprite? sprite) : base(sprite) => Height = 112;
}

/// <summary>A name and its figure.</summary>
public sealed class StatElementView : Row
{
    public StatElementView(StatElementTraits traits) : base(gap: 8)
    {
        Height = 32;
        Add(new Label(traits.TitleText) { Flex = 1, Fit = TextFit.Shrink }.WithSkinForeground("popup-text"));
        Add(new Label(traits.StatText) { Name = traits.TitleText + " value", Bold = true });
    }
}

/// <summary>A row that leads somewhere.</summary>
public sealed class MenuItemElementView : Button
{
    public MenuItemElementView(MenuItemElementTraits traits)
    {
        (Height, Padding) = (52, Insets.Symmetric(horizontal: 8));
        Clicked += traits.OnClick;
        Add(new Row { new Label(traits.TitleText) { Flex = 1, Bold = true }, new Icon("chevron_right") });
    }
}
