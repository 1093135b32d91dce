namespace Rodovazud.UI;

/// <summary>The line that names the game's version.</summary>
public sealed class VersionElementView : TextElementView
{
    public VersionElementView(string text) : base(text) => Style = TextStyle.Caption;
}
