namespace Zarkfold.Engine;

public enum Key
{
    Space,
    Enter,
    Escape,
    Backspace,
    F1,
    A,
    D,
    R,
    U,

    /// <summary>The platform's paste shortcut.</summary>
    Paste,
}
