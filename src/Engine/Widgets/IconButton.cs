namespace Pellora.Engine;

/// <summary>An icon with a round target large enough for a finger.</summary>
public class IconButton : Button
{
    public IconButton(string icon, float size = 44)
    {
        Name = icon;
        Icon = Add(new Icon(icon));
        Width = Height = size;
        CornerRadius = Corners.Round;
    }

    public Icon Icon { get; }
}
