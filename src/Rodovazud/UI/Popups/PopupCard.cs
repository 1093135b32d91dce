namespace Rodovazud.UI;

/// <summary>A light card that stacks elements of the kit from the top down.</summary>
public class PopupCard : Column
{
    public PopupCard()
    {
        (Width, CornerRadius) = (296, 24);
        Margin = Insets.Symmetric(vertical: 12);
        VAlign = VAlign.Center;
        SetMargins(24, 24, 28, 24);
        this.WithSkinBackground("popup-background").WithSkinForeground("popup-title");
    }

    /// <summary>Replaces the usual margins of 24, with 28 at the top.</summary>
    public void SetMargins(int leftMargin, int rightMargin, int topMargin, int bottomMargin) =>
        Padding = new Insets(leftMargin, topMargin, rightMargin, bottomMargin);

    public void AddElements(params ReadOnlySpan<Node> elements)
    {
        foreach (var element in elements)
            Add(element);
    }
}
