namespace Zarvo.Kelvo.UI;

/// <summary>A value under a small caption.</summary>
public sealed class Figure : Column
{
    public Figure(string captionKey, Node value) : base(gap: 2) =>
        Children = [new TranslatedLabel(captionKey, TextStyle.Caption) { Muted = true }, value];
}
