namespace Pellora.Engine;

/// <summary>The keys and shortcuts that mean something here. Typed characters arrive as text.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
}

/// <summary>A node that can hold the keyboard's focus.</summary>
public interface IKeyboardHandler
{
    void OnFocusChanged(bool hasFocus);

    void OnText(string text);

    void OnKey(Key key, bool shift);
}
