/*
 * Keeps an edited string and a caret index, and shows them through a label on each layout. Typed
 * text and deletions go through Replace, which moves the caret and then sets Text, whose setter
 * raises Changed. Unfinished input stays in a separate string that is merged only into the label.
 * Keyboard.Focused alone decides whether the field is being edited, and while it is, the label
 * slides to keep the caret in view.
 */
using System.Globalization;

namespace Pebblerun.Engine;

/// <summary>An editable text, shown by a label whose parent clips it. It has the keyboard from a tap until a press elsewhere.</summary>
public sealed class TextField : Control, ITapHandler
{
    private const float BlinkSeconds = 1;

    private string composition = "";
    /// <summary>
    /// An index into Text, from 0 to its length; the slicing and inserting below rely on that
    /// range.
    /// </summary>
    private int caret;
    private double lastEdit;

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Node? Placeholder { get; set; }

    /// <summary>A thin child of the label.</summary>
    public Node? Caret { get; set; }

    /// <summary>The most characters that can be typed; 0 for any number.</summary>
    public int MaxLength { get; set; }

    public bool IsReadOnly { get; set; }

    public Action<string>? Changed { get; set; }

    /// <summary>Enter was pressed.</summary>
    public Action<string>? Submitted { get; set; }

    /// <summary>Escape was pressed.</summary>
    public Action? Cancelled { get; set; }

    /// <summary>The field gave up the keyboard, for whatever reason.</summary>
    public Action<string>? EditEnded { get; set; }

    public string Text
    {
        get;
        set
        {
            value ??= "";
            if (field == value)
                return;
            field = value;
            // While editing, Replace has already moved the caret, so it is only held within the
            // new length; otherwise it goes to the end.
            caret = IsFocused ? Math.Min(caret, value.Length) : value.Length;
            Changed?.Invoke(value);
        }
    } = "";

    public bool IsFocused => Keyboard.Focused == this;

    public void Focus()
    {
        if (!Interactable || IsReadOnly || !Node.IsActiveInTree)
            return;
        Keyboard.Focused = this;
        (caret, lastEdit) = (Text.Length, Time.Real);
    }

    public void Unfocus()
    {
        if (IsFocused)
            Keyboard.Focused = null;
    }

    public void OnTap(PointerEvent pointer) => Focus();

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Unfocus();
    }

    protected internal override void OnLayout()
    {
        Label.Text = composition.Length == 0 ? Text : Text.Insert(caret, composition);
        Placeholder?.IsActive = Label.Text.Length == 0;
        // Counting from the last edit keeps the caret visible for the first half second after each
        // key.
        Caret?.IsActive = IsFocused && (Time.Real - lastEdit) % BlinkSeconds < BlinkSeconds / 2;
        if (IsFocused)
            FollowCaret();
        else
            Slide(0);
    }

    internal void LoseFocus()
    {
        composition = "";
        EditEnded?.Invoke(Text);
    }

    internal void Compose(string unfinished) => composition = unfinished;

    internal void Insert(string typed)
    {
        // Line breaks turn into spaces first, as the control filter would otherwise drop them and
        // join the words.
        typed = string.Concat(typed.ReplaceLineEndings(" ").Where(character => !char.IsControl(character)));
        // Cuts only where a text element starts. With MaxLength 5 and three characters present,
        // "abcd" keeps "ab"; in a field already over the limit nothing is kept.
        if (MaxLength > 0 && Text.Length + typed.Length > MaxLength)
            typed = typed[..StringInfo.ParseCombiningCharacters(typed).LastOrDefault(start => Text.Length + start <= MaxLength)];
        composition = "";
        Replace(caret, caret, typed);
    }

    internal void Handle(Key key)
    {
        lastEdit = Time.Real;
        // Steps cover whole text elements, so an emoji of two chars goes at once. At either end
        // the step is empty, Text stays equal and Changed is not raised.
        var before = StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < caret);
        var after = caret + StringInfo.GetNextTextElementLength(Text.AsSpan(caret));
        caret = key switch { Key.Left => before, Key.Right => after, Key.Home => 0, Key.End => Text.Length, _ => caret };
        switch (key)
        {
            case Key.Backspace:
                Replace(before, caret, "");
                break;
            case Key.Delete:
                Replace(caret, after, "");
                break;
            case Key.Enter:
                // Listeners run before the keyboard is given up, so EditEnded comes after them.
                Submitted?.Invoke(Text);
                Unfocus();
                break;
            case Key.Escape:
                Cancelled?.Invoke();
                Unfocus();
                break;
        }
    }

    private void Replace(int start, int end, string text)
    {
        (caret, lastEdit) = (start + text.Length, Time.Real);
        Text = Text[..start] + text + Text[end..];
    }

    private void FollowCaret()
    {
        var room = Label.Node.Size;
        var beforeCaret = Label.Text[..(caret + composition.Length)];
        // Measures only what precedes the caret, at full size, to find where it ends.
        var typed = new TextLayout(new(beforeCaret, Label.Style with { MinSize = 0 }, room, 0, Label.Wraps, false));
        var corner = Label.Wraps ? Anchor.TopLeft : Anchor.Left;
        Caret?.At(corner, typed.End.X, Label.Wraps ? -typed.End.Y : 0);
        // A line ending at 260 in a room of 200 slides by 60; one that fits stays at 0.
        Slide(MathF.Max(0, Label.Wraps ? typed.Size.Y - room.Y : typed.End.X - room.X));
    }

    /// <summary>Hides the start of the text: one line slides to the left, several slide up.</summary>
    private void Slide(float distance) => Label.Node.AnchoredPosition =
        Label.Wraps ? Label.Node.AnchoredPosition with { Y = distance } : Label.Node.AnchoredPosition with { X = -distance };
}
