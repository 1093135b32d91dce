namespace Rodovazud.Model;

/// <summary>A label that shows one of the game's texts with its colour markup.</summary>
public sealed class GameRichTextTranslator : GameTextTranslator
{
    public GameRichTextTranslator(string key, TextStyle style = TextStyle.Body) : base(key, style) => RichText = true;
}
