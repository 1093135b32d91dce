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
