/*
 * Lays out a clickable row whose bold label takes the free width, which pushes the chevron to the
 * right edge.
 */
namespace Rodovazud.UI;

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
