/*
 * Keeps a string and a caret index, and lets one field at a time hold the keyboard through the
 * static Focused. While focused, OnUpdate applies the frame's keys, places the caret and then
 * checks for Enter or a press outside. Every change of text goes through Edit, which filters the
 * input, updates the label and placeholder and raises Changed.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Duskhold.Engine.UI;

/// <summary>One line of text that the player types. A press gives it the keyboard; Enter or a press elsewhere takes it away.</summary>
public sealed class TextField : Control
{
    private const float BlinkSeconds = 0.5f;

    public Label Label = null!;
    public Node? Placeholder;
    public UiRect? Caret;

    private string text = "";
    private int caretIndex;
    private float sinceEdit;

    static TextField() => ProcessState.OnReset(() => Focused = null);

    public event Action<string>? Changed;
    public event Action<string>? Submitted;

    /// <summary>The field being typed in; key bindings should stand back while there is one.</summary>
    public static TextField? Focused { get; private set; }

    public int MaxLength { get; set; } = 64;

    [AllowNull]
    public string Text
    {
        get => text;
        // Null counts as empty. The caret lands at the end, and Changed is raised if the text
        // differs.
        set => Edit(0, text.Length, value ?? "");
    }

    /// <summary>
    /// Steps over both halves of a surrogate pair, so that the caret never splits a character; at 0
    /// it stays put.
    /// </summary>
    private int PreviousIndex =>
        Math.Max(0, caretIndex - (caretIndex > 1 && char.IsLowSurrogate(text[caretIndex - 1]) ? 2 : 1));

    private int NextIndex =>
        Math.Min(
            text.Length,
            caretIndex + (caretIndex < text.Length && char.IsHighSurrogate(text[caretIndex]) ? 2 : 1)
        );

    public void Focus()
    {
        // The old field must blur while it still holds the focus, which also hides its caret.
        Focused?.Blur();
        Focused = this;
        MoveCaret(text.Length);
    }

    public override void OnPress(Pointer pointer)
    {
        base.OnPress(pointer);
        if (Interactable)
            Focus();
    }

    protected override void OnUpdate()
    {
        if (Focused != this)
            return;
        ReadKeys();
        ShowCaret();
        if (Keyboard.WentDown(Key.Enter))
        {
            // Blurs first, so a handler of Submitted can focus this or another field and have it
            // last.
            Blur();
            Submitted?.Invoke(text);
        }
        else if (Pointers.Mouse.WentDown && !Rect.Contains(Pointers.Mouse.PressPosition))
            Blur();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Blur();
    }

    private void Blur()
    {
        // A field that is disabled without the focus must not take it from another.
        if (Focused == this)
            Focused = null;
        Caret?.Node.SetActive(false);
    }

    private void ReadKeys()
    {
        if (Keyboard.Typed.Length > 0)
            Edit(caretIndex, caretIndex, Keyboard.Typed);
        if (Keyboard.IsDown(Key.Control) && Keyboard.WentDown(Key.V))
            Edit(caretIndex, caretIndex, Clipboard.Text);
        if (Keyboard.IsDown(Key.Control) && Keyboard.WentDown(Key.C))
            Clipboard.Text = text;
        if (Keyboard.Repeats(Key.Backspace))
            Edit(PreviousIndex, caretIndex, "");
        if (Keyboard.Repeats(Key.Delete))
            Edit(caretIndex, NextIndex, "");
        if (Keyboard.Repeats(Key.Left))
            MoveCaret(PreviousIndex);
        if (Keyboard.Repeats(Key.Right))
            MoveCaret(NextIndex);
        if (Keyboard.WentDown(Key.Home))
            MoveCaret(0);
        if (Keyboard.WentDown(Key.End))
            MoveCaret(text.Length);
    }

    /// <summary>
    /// Replaces the UTF-16 units from "from" up to "to" and leaves the caret after the insertion.
    /// Equal indices insert; an empty string deletes.
    /// </summary>
    private void Edit(int from, int to, string inserted)
    {
        var edited = new StringBuilder().Append(text, 0, from);
        foreach (Rune rune in inserted.EnumerateRunes())
        {
            // Counts the tail that will be kept. With 63 of 64 units used, a two-unit emoji is
            // skipped, yet a later one-unit letter still fits.
            if (!Rune.IsControl(rune) && edited.Length + rune.Utf16SequenceLength + text.Length - to <= MaxLength)
                edited.Append(rune.ToString());
        }
        // The length is the caret's place only until the tail is appended.
        MoveCaret(edited.Length);
        string old = text;
        text = edited.Append(text.AsSpan(to)).ToString();
        Label.Text = text;
        Placeholder?.SetActive(text.Length == 0);
        if (text != old)
            Changed?.Invoke(text);
    }

    private void MoveCaret(int index) => (caretIndex, sinceEdit) = (index, 0);

    private void ShowCaret()
    {
        if (Caret == null)
            return;
        sinceEdit += Time.UnscaledDelta;
        // Moving the caret or editing restarts the cycle, so it shows at once: visible at 0.2 s,
        // hidden at 0.7 s.
        Caret.Node.SetActive(sinceEdit % (2 * BlinkSeconds) < BlinkSeconds);

        // Glyphs are indexed by rune while the caret counts UTF-16 units, so the runes before it
        // are counted.
        int before = 0;
        foreach (Rune _ in text.AsSpan(0, caretIndex).EnumerateRunes())
            before++;
        ReadOnlySpan<Glyph> glyphs = Label.GetGlyphs(out float scale);
        float x =
            before == 0 ? Label.Rect.Bounds.Min.X : glyphs[before - 1].Position.X + glyphs[before - 1].Advance * scale;
        Caret.Node.LocalPosition = new Vector3(x, 0, 0);
    }
}
