namespace Zarvo.Kelvo.UI;

/// <summary>A label with a fixed text of the platform's strings.</summary>
public sealed class TranslatedLabel : Label
{
    // Translated at once too, because a view may be measured or pictured before it is on the stage.
    public TranslatedLabel(string key, TextStyle style = TextStyle.Body) : base(style) =>
        AddComponent(new KelvoTextTranslator(key)).Translate();
}
