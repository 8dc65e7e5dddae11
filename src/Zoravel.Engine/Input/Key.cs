namespace Zoravel.Engine.Input;

/// <summary>The keys and shortcuts that mean something to a stage.</summary>
public enum Key
{
    Back,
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
