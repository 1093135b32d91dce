namespace Rodovazud.UI;

/// <summary>A button of the bottom bar: a picture over its caption, with a bubble for when something is waiting.</summary>
public class BarButton : Button
{
    public BarButton(string name)
    {
        Name = name;
        Flex = 1;
        CornerRadius = 18;
        Icon = TableArt.Image("icon_" + name);
        NotificationBubble = new Image(TableArt.Sprite("notification_bubble")) { Anchors = Anchors.At(1.05f, 1), Active = false };
        Picture = new Node { Width = 26, Height = 26, Children = [Icon, NotificationBubble] };
        var caption = new GameTextTranslator("button_bar." + name, TextStyle.Caption) { Align = TextAlign.Center, Fit = TextFit.Shrink };
        Add(new Column(gap: 3) { Padding = Insets.Symmetric(vertical: 5), Children = [Picture, caption] });
    }

    public Node Picture { get; }
    public Image Icon { get; }
    public Image NotificationBubble { get; }
}
