namespace Zarvo.Kelvo.UI;

/// <summary>Shows the text of a key in the label that it is attached to.</summary>
public sealed class KelvoTextTranslator(string key) : Component
{
    protected override void OnCreated() => Translate();

    internal void Translate() => Node.Find<Label>()?.Text = KelvoStrings.Get(key);
}
