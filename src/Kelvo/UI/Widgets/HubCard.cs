namespace Zarvo.Kelvo.UI;

/// <summary>A card of the hub: grey, or in a feature's colour. It is a button once it has a click handler.</summary>
public class HubCard : Button
{
    public HubCard(CardStyle style = CardStyle.Grey)
    {
        Style = style;
        Padding = InterfaceConstants.Margin;
        CornerRadius = InterfaceConstants.Margin;
    }

    public CardStyle Style
    {
        get;
        set
        {
            field = value;
            // Each starts dark enough for white text.
            Background = value switch
            {
                CardStyle.Pink => Fill.Diagonal(Color.Lerp(KelvoSwatch.BrandPink, KelvoSwatch.PinkDark20, 0.3f), KelvoSwatch.PinkDark40),
                CardStyle.Blue => Fill.Diagonal(KelvoSwatch.BlueDark20, KelvoSwatch.BlueDark60),
                CardStyle.Purple => Fill.Diagonal(KelvoSwatch.PurpleDark20, KelvoSwatch.PurpleDark60),
                CardStyle.Green => Fill.Diagonal(KelvoSwatch.GreenDark40, KelvoSwatch.GreenDark70),
                CardStyle.Orange => Fill.Diagonal(KelvoSwatch.OrangeDark40, KelvoSwatch.OrangeDark70),
                CardStyle.Indigo => Fill.Diagonal(KelvoSwatch.BrandIndigo, KelvoSwatch.IndigoDark60),
                _ => KelvoSwatch.Grey90,
            };
        }
    }

    public Node? Content
    {
        get;
        set
        {
            field?.Destroy();
            field = value is null ? null : Add(value);
        }
    }

    /// <summary>Puts a picture at the right edge, behind the content.</summary>
    public Image AddIllustration(string? path, float size = 96) =>
        Insert(0, new Image(path is null ? null : App.Resources.Sprite(path)) { Width = size, Height = size, HAlign = HAlign.Right });
}
