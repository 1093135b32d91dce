namespace Pellora.Engine;

/// <summary>A white line drawing from the "Icons" folder, shown in the colour of the text around it.</summary>
public class Icon : Image
{
    public Icon(string name, float size = 24) : base("Icons/" + name, size) => Name = name;

    private protected override bool InheritsColor => true;

    public void Show(string name) => Sprite = App.Resources.Sprite("Icons/" + name);
}
