/*
 * Edits one line of text at a caret, by keyboard or gamepad. Canvas.Typing tells which field is
 * being edited: OnActivate puts this one there, and EndEditing clears it and raises Submitted.
 * Type takes the keys and text of a frame and OnStep takes directions; both edit through Replace,
 * which keeps to MaxLength and then places the caret.
 */
using Korvath.Platform.Input;

namespace Korvath.Platform.Ui;

/// <summary>
/// One line of text. Pressing it starts the typing; Enter, Esc or leaving it ends it. On a gamepad, up and down turn
/// the letter before the caret, right adds one and left takes one away.
/// </summary>
public class TextField : ValueControl<string>
{
    private const string PadAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789 -.";
    private const float SideRoom = 20;

    private readonly KeyRepeat erasing = new();
    /// <summary>
    /// An index into Value from 0 to its length: typed text goes in here, and Backspace takes the
    /// character before it.
    /// </summary>
    private int caret;

    public TextField(string placeholder = "", Action<string>? changed = null)
        : base(changed)
    {
        (Placeholder, Width, Height) = (placeholder, 360, 52);
        // A string starts out as null, but painting and the caret read Value.Length.
        Value = "";
    }

    /// <summary>Raised with the text when the typing ends.</summary>
    public event Action<string>? Submitted;

    public string Placeholder { get; }
    public int MaxLength { get; set; } = 24;

    private bool IsEditing => Canvas?.Typing == this;

    public override string ToString() => Name.Length > 0 ? Name : Placeholder;

    internal void EndEditing()
    {
        // Cleared before Submitted is raised, so a handler can start the typing in another field
        // without having it undone here.
        Canvas?.Typing = null;
        Invalidate();
        Submitted?.Invoke(Value);
    }

    internal void Type(InputState input, float seconds)
    {
        var pasting = input.IsDown(Key.Control) && input.WasPressed(Key.V);
        // Replace returns at once for an empty string, so a frame without typing changes nothing.
        Replace(caret, 0, pasting ? Canvas?.System.Clipboard ?? "" : input.Text);
        if (erasing.Fires(input.WasPressed(Key.Backspace), input.IsDown(Key.Backspace), seconds))
            Replace(caret - 1, 1, "");
        if (input.WasPressed(Key.Delete))
            Replace(caret, 1, "");
        if (input.WasPressed(Key.Home) || input.WasPressed(Key.End))
            MoveCaret(input.WasPressed(Key.Home) ? 0 : Value.Length);
        // IsEditing is checked here because a handler run by an edit above may have ended the
        // typing already, and Submitted would then be raised twice.
        if (IsEditing && input.PressedKeys.Any(EndsTyping))
            EndEditing();
    }

    protected internal override void OnActivate()
    {
        Sound(UiCue.Click);
        Canvas?.Typing = this;
        MoveCaret(Value.Length);
        Invalidate();
    }

    protected internal override bool OnStep(Vector2 direction)
    {
        if (!IsEditing)
            return false;
        // With a keyboard the arrows only move the caret, and up and down return false as not
        // used.
        if (Canvas is { UsesGamepad: false })
        {
            MoveCaret(caret + (int)direction.X);
            return direction.X != 0;
        }
        if (direction.X < 0)
            Replace(caret - 1, 1, "");
        else if (direction.X > 0 || caret == 0)
            Replace(caret, 0, PadAlphabet[..1]);
        else
        {
            // The caret is above 0 here, so there is a letter before it. With 'B' at index 1, a Y
            // of -1 gives index 2, 'C'. A character outside the alphabet counts as -1, so the same
            // step gives 'A'.
            var next = Scalar.Wrap(PadAlphabet.IndexOf(Value[caret - 1]) - (int)direction.Y, PadAlphabet.Length);
            Replace(caret - 1, 1, PadAlphabet.Substring(next, 1));
        }
        return true;
    }

    /// <summary>
    /// A new value may be shorter than the old one, and the clamp in MoveCaret then pulls the caret
    /// back to its end.
    /// </summary>
    protected override void ShowValue() => MoveCaret(caret);

    protected override void Paint(Painter painter, Rect area)
    {
        painter.Fill(area, Theme.Ink.Faded(0.8f), Theme.Radius);
        painter.Outline(area, IsEditing ? Theme.Accent : Theme.Line.Faded(IsLit ? 3 : 1.5f), 2, Theme.Radius);
        var style = Theme.Strong;
        var caretX = style.Measure(Value.AsSpan(0, IsEditing ? caret : 0));
        // Long text shifts left to keep the caret in view. In a field 360 wide at X 0, with 400
        // units before the caret, the text starts at -60 and the caret stands at 340. Outside
        // editing caretX is 0, so the text shows from its start.
        var start = new Vector2(MathF.Min(area.X + SideRoom, area.Right - SideRoom - caretX), area.Centre.Y);
        painter.PushClip(area.Inset(new Insets(SideRoom / 2, 0)));
        if (Value.Length > 0)
            painter.Text(Value, start, style);
        else
            painter.Text(Placeholder, start, Theme.Body with { Color = Theme.Muted.Faded(0.7f) });
        if (IsEditing)
            painter.Fill(Rect.Around(start + new Vector2(caretX + 1, 0), new(2, style.LineHeight)), Theme.Accent);
        painter.Pop();
    }

    private static bool EndsTyping(Key key) => key is Key.Enter or Key.Escape or Key.Tab or Key.PadSouth or Key.PadEast;

    /// <summary>
    /// True if the index falls between the two halves of a surrogate pair.
    /// </summary>
    private bool SplitsPair(int index) => index > 0 && index < Value.Length && char.IsLowSurrogate(Value[index]);

    /// <summary>
    /// A move that lands inside a pair goes one further the same way: with a pair at 3 and 4, going
    /// right from 3 ends at 5, and going left from 5 ends at 3.
    /// </summary>
    private void MoveCaret(int to) =>
        Restyle(ref caret, Math.Clamp(SplitsPair(to) ? to + Math.Sign(to - caret) : to, 0, Value.Length));

    private void Replace(int start, int count, string typed)
    {
        // Callers need not check the ends: Backspace at the start arrives as -1 and Delete at the
        // end reaches past the length, and both stop here.
        if (start < 0 || start + count > Value.Length || count + typed.Length == 0)
            return;
        // A character beyond the basic plane takes two places, and comes and goes whole.
        var end = SplitsPair(start + count) ? start + count + 1 : start + count;
        start = SplitsPair(start) ? start - 1 : start;
        count = end - start;
        // Drops line breaks and other control characters, so pasted text stays on one line.
        var printable = string.Concat(typed.Where(character => !char.IsControl(character)));
        // Replaced characters free their room. With 20 of 24 places used and nothing replaced,
        // four characters of a longer paste go in; a value already over the limit takes none.
        var insert = printable[..Math.Clamp(MaxLength - Value.Length + count, 0, printable.Length)];
        // The cut may have left the first half of a pair at the end, which must not go in alone.
        if (insert.Length > 0 && char.IsHighSurrogate(insert[^1]))
            insert = insert[..^1];
        // The text changes before the caret moves, since MoveCaret clamps to the current Value and
        // would stop short at the old length.
        Change(Value.Remove(start, count).Insert(start, insert));
        MoveCaret(start + insert.Length);
    }
}
