/*
 * Holds the text and passes it to a label, with the keyboard's target kept in the static Focused,
 * so that one input at a time has it. Typing, pasting and deleting go through the Text setter,
 * which filters, stores, redraws and then raises the event. The caret is placed anew in each late
 * update.
 */
namespace Zarkfold.Engine;

/// <summary>One line of plain text, edited at its end. A click gives it the keyboard.</summary>
public sealed class TextInput : PointerHandler
{
    private string _text = "";

    static TextInput() => ProcessState.OnReset(() => Focused = null);

    /// <summary>Also raised when code sets another text.</summary>
    public event Action<string>? Changed;

    public static TextInput? Focused { get; set; }

    /// <summary>Shows the text, aligned left.</summary>
    public required Label Label { get; init; }

    public Label? Placeholder { get; init; }

    /// <summary>Hangs from the label's left edge.</summary>
    public Image? Caret { get; init; }

    public int MaxLength { get; init; } = 64;

    public string Text
    {
        get => _text;
        set
        {
            // Null becomes empty, and control characters go before the cut, so they use up none of
            // MaxLength.
            var text = string.Concat((value ?? "").Where(character => !char.IsControl(character)).Take(MaxLength));
            if (text == _text)
                return;
            _text = text;
            Show();
            Changed?.Invoke(text);
        }
    }

    internal void Type(char character) => Text += character;

    internal void Press(Key key)
    {
        // A character stored as a surrogate pair, such as an emoji, loses both halves at once, so
        // no lone half stays behind.
        if (key == Key.Backspace && Text.Length > 0)
            Text = Text[..^(char.IsLowSurrogate(Text[^1]) && Text.Length > 1 ? 2 : 1)];
        else if (key == Key.Paste)
            Text += Device.Clipboard.Text;
        else if (key is Key.Enter or Key.Escape)
            Focused = null;
    }

    protected internal override void OnClick() => Focused = this;

    protected override void OnCreated() => Show();

    /// <summary>
    /// Lets go of the keyboard only if this input holds it; another input keeps its focus.
    /// </summary>
    protected override void OnDisabled() => Focused = Focused == this ? null : Focused;

    protected override void OnLateUpdate()
    {
        if (Caret == null)
            return;
        // Lit for the first 0.6 of each real second.
        Caret.Enabled = Focused == this && Time.RealElapsed % 1.0 < 0.6;
        if (Caret.Enabled)
            Caret.Rect.AnchoredPosition = new Vector2(Text.Length == 0 ? 0f : Label.TextSize.X + 4f, 0f);
    }

    private void Show()
    {
        (Label.IsRich, Label.Text) = (false, Text);
        Placeholder?.SetActive(Text.Length == 0);
    }
}
