/*
 * Edits a line of text while the keyboard's Focus is this field. OnUpdate drops focus on a press
 * elsewhere, then edits, then blinks the caret. Changes go through Text, which cuts to MaxLength,
 * redraws the label and then raises Changed.
 */
namespace MokuWorks.Engine;

/// <summary>One line of typed or pasted text. A tap gives it the keyboard; it shows the text, with a caret, in a label.</summary>
public sealed class TextField(Label view, Node? placeholder = null) : Button
{
    const int BlinkFrames = 32;

    string text = "";
    bool showsCaret;

    public int MaxLength { get; init; } = 40;

    public string Text
    {
        get => text;
        set
        {
            text = value.Length > MaxLength ? value[..MaxLength] : value;
            Redraw();
            Changed?.Invoke(text);
        }
    }

    public bool HasFocus => Keyboard.Focus == this;

    public event Action<string>? Changed;
    public event Action? Submitted;

    Keyboard Keyboard => Node.App.Keyboard;

    protected override void OnClicked()
    {
        Keyboard.Focus = this;
        Redraw();
    }

    protected override void OnDisable() => Blur();

    protected override void OnUpdate()
    {
        if (Node.App.Pointer.Phase == PointerPhase.Began && Node.App.Pointer.Target != this)
            Blur();
        if (HasFocus)
            Edit();

        // Frames 0 to 31 show the caret and 32 to 63 hide it; the label is redrawn only when that
        // flips.
        var caret = HasFocus && Time.Frame / BlinkFrames % 2 == 0;
        if (caret != showsCaret)
        {
            showsCaret = caret;
            Redraw();
        }
    }

    void Edit()
    {
        // A paste replaces this frame's typed letters. Control characters are dropped below, so
        // pasted line breaks cannot split the line.
        var typed = Keyboard.WasPressed(Key.Paste) ? Node.App.Shell.Clipboard.Trim() : Keyboard.Typed;
        if (typed.Length > 0)
            Text += string.Concat(typed.Where(letter => !char.IsControl(letter)));
        // A character outside the basic plane takes two chars, and both must go together.
        if (Keyboard.WasPressed(Key.Backspace) && text.Length > 0)
            Text = text[..^(text.Length > 1 && char.IsLowSurrogate(text[^1]) ? 2 : 1)];
        if (Keyboard.WasPressed(Key.Enter))
            Submitted?.Invoke();
    }

    void Blur()
    {
        // Another field may hold the focus by now, and it must keep it.
        if (HasFocus)
            Keyboard.Focus = null;
        showsCaret = false;
        Redraw();
    }

    void Redraw()
    {
        view.Text = showsCaret ? text + "|" : text;
        placeholder?.Active = text.Length == 0 && !HasFocus;
    }
}
