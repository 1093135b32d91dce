namespace Pellora.Engine;

/// <summary>A node that can hold the keyboard's focus.</summary>
public interface IKeyboardHandler
{
    void OnFocusChanged(bool hasFocus);

    void OnText(string text);

    void OnKey(Key key, bool shift);
}
