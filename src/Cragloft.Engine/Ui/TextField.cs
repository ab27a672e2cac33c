/*
 * Edits one line of text at a caret and shows the result through a label. TakeKeys turns typed
 * letters and editing keys into calls to Replace and MoveCaret, while a press of the pointer picks
 * the nearest place between letters. These change only the text and the caret; OnLateFrame then
 * derives the label's text, its sideways slide, the caret's position and the marks from them. The
 * caret is an index from 0 to the text's length, and MoveCaret clamps it to that range.
 */
namespace Cragloft.Engine.Ui;

/// <summary>One line of typed text. It has the keys while it is the selected object.</summary>
public sealed class TextField : Control
{
    const float BlinkSeconds = 1, CaretRoom = 4;

    int caret;
    float blinkStart;

    /// <summary>Shows the text, aligned left and without shrinking. It slides aside to keep the caret in view.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>A child of the label, anchored to its left edge.</summary>
    public Graphic? Caret { get; set; }

    /// <summary>Active while there is no text.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>Active while the field has the keys.</summary>
    public SceneObject? FocusMark { get; set; }

    public bool DigitsOnly { get; set; }
    public int MaxLength { get; set; } = 200;

    public string Text
    {
        get;
        // A new text puts the caret at its end before listeners hear of it; an equal one leaves
        // the caret alone and raises nothing.
        set
        {
            if (field == value)
                return;
            field = value;
            caret = value.Length;
            Changed.Raise(value);
        }
    } = "";

    public UiEvent<string> Changed { get; } = new();

    /// <summary>Raised by the enter key.</summary>
    public UiEvent<string> Submitted { get; } = new();

    public bool IsFocused => Interface.Selected == SceneObject;

    public void Focus()
    {
        Interface.Selected = SceneObject;
        MoveCaret(Text.Length);
    }

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        float x = Label.Element.ScreenToLocal(pointer.Position).X - Label.Element.Rect.X;
        // The extra place is the one after the last letter, so even an empty text offers place 0.
        MoveCaret(Enumerable.Range(0, Text.Length + 1).MinBy(place => MathF.Abs(WidthUpTo(place) - x)));
    }

    protected internal override void OnStart() => OnLateFrame();

    protected internal override void OnLateFrame()
    {
        float x = WidthUpTo(caret);
        Label.Text = Text;
        // With a width of 100 and the caret at 120, the label slides by 100 - 4 - 120 = -24, which
        // puts the caret at 96. Without focus the text returns to its beginning.
        Label.Element.Offset = new Vector2(IsFocused ? MathF.Min(0, Label.Element.LaidOut.Width - CaretRoom - x) : 0, 0);
        Placeholder?.SetActive(Text.Length == 0);
        FocusMark?.SetActive(IsFocused);
        Caret?.Element.Offset = new Vector2(x, 0);
        Caret?.Enabled = IsFocused && (Clock.RealTime - blinkStart) % BlinkSeconds < BlinkSeconds * 0.6f;
    }

    internal void TakeKeys()
    {
        foreach (char letter in Keyboard.TypedText)
        {
            if (letter == '\n')
                Submitted.Raise(Text);
            else if (letter == '\b' && caret > 0)
                Replace(caret - 1, caret, "");
            else if (Accepts(letter))
                Replace(caret, caret, letter.ToString());
        }
        if (Keyboard.WasPressed(Key.Delete) && caret < Text.Length)
            Replace(caret, caret + 1, "");
        if (Keyboard.WasPressed(Key.Left) || Keyboard.WasPressed(Key.Home))
            MoveCaret(Keyboard.WasPressed(Key.Left) ? caret - 1 : 0);
        if (Keyboard.WasPressed(Key.Right) || Keyboard.WasPressed(Key.End))
            MoveCaret(Keyboard.WasPressed(Key.Right) ? caret + 1 : Text.Length);
        if (Keyboard.WasPressed(Key.Escape))
            Interface.Selected = null;
    }

    /// <summary>
    /// Only typing is held to these limits, not the Text setter. Surrogates are refused because the
    /// caret steps by single chars and would split a pair.
    /// </summary>
    bool Accepts(char letter) =>
        Text.Length < MaxLength
            && (DigitsOnly ? char.IsAsciiDigit(letter) : !char.IsControl(letter) && !char.IsSurrogate(letter));

    void Replace(int start, int end, string typed)
    {
        Text = Text[..start] + typed + Text[end..];
        // Must follow the assignment, which sends the caret to the end: a backspace at 2 in "abcd"
        // gives "acd" with the caret at 3, then 1.
        MoveCaret(start + typed.Length);
    }

    /// <summary>
    /// Restarting the blink shows a focused caret at once after a move.
    /// </summary>
    void MoveCaret(int place) => (caret, blinkStart) = (Math.Clamp(place, 0, Text.Length), Clock.RealTime);

    float WidthUpTo(int place)
    {
        float width = 0;
        foreach (char letter in Text.AsSpan(0, place))
            width += Label.Font.Advance(letter);
        return width * Label.FontSize;
    }
}
