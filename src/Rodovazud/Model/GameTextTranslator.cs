namespace Rodovazud.Model;

/// <summary>A label that shows one of the game's texts.</summary>
public class GameTextTranslator(string key, TextStyle style = TextStyle.Body) : Label(GameStrings.Get(key), style);
