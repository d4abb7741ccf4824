/*
 * Holds an edited line of text as a string and a caret index, and draws it with a label, a hint
 * and a blinking caret inside a masked window. Typed text, Backspace, Delete and the Text setter
 * all end in Replace, which stores the new string and raises Changed only if it differs. Replace
 * and the keys, pointer and state changes that move the caret go through MoveCaret, which clamps
 * the index, restarts the blinking and calls Arrange to lay the parts out.
 */
namespace Vorl.Engine;

/// <summary>One line of text that the player edits.</summary>
public class TextField : FormControl
{
    private const char Bullet = '•';
    private const string Blinking = "caret";
    private const float BlinkSeconds = 0.53f;
    private const int LongestText = 256;

    private readonly FieldSkin skin;
    private readonly Picture back;
    private readonly Node window = new() { Mask = Mask.Rectangle };
    private readonly Label label;
    private readonly Label hint;
    private readonly Fill caret;
    private string text = string.Empty;
    private int caretIndex;
    private bool editing;

    public TextField(string name, FieldSkin skin)
        : base(name)
    {
        this.skin = skin;
        back = Body.Add(new Picture(skin.Resting).Filling());
        hint = window.Add(new Label(skin.Style.Colored(skin.HintColor)).Filling());
        label = window.Add(new Label(skin.Style.Left with { BestFit = false, Markup = false }));
        caret = window.Add(new Fill(skin.Style.Color).Hidden());
        Body.Add(window);
    }

    /// <summary>Raised by every change, also one made from code.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed. With no listener the key goes on to the scene.</summary>
    public event Action<string>? Submitted;

    /// <summary>The focus left the field.</summary>
    public event Action<string>? EditEnded;

    /// <summary>The kind and the limit bind what is typed, not what is set here.</summary>
    public string Text
    {
        get => text;
        set => Replace(value, value.Length);
    }

    /// <summary>Shown while the field is empty.</summary>
    public string Placeholder
    {
        get => hint.Text;
        set => hint.Text = value;
    }

    public bool IsPassword
    {
        get;
        set
        {
            field = value;
            Arrange();
        }
    }

    public TextKind Accepts { get; set; }

    /// <summary>The most characters that can be typed.</summary>
    public int Limit { get; set; } = LongestText;

    public override bool TakesText => true;

    /// <summary>Types at the caret, as an on-screen keypad does.</summary>
    private void Insert(string typed)
    {
        // Edits a local copy, so that a longer string raises Changed once. Each character is
        // checked against those already accepted: in a Decimal field "1,5,2" becomes "1,52".
        var (edited, at) = (text, caretIndex);
        foreach (var sign in typed)
        {
            if (edited.Length < Limit && Allows(sign, edited))
            {
                edited = edited.Insert(at++, sign.ToString());
            }
        }

        Replace(edited, at);
    }

    /// <summary>Removes the character before the caret.</summary>
    private void Backspace()
    {
        if (caretIndex > 0)
        {
            Replace(text.Remove(caretIndex - 1, 1), caretIndex - 1);
        }
    }

    /// <summary>Gives it the focus.</summary>
    public override void Activate()
    {
        if (CanPress)
        {
            Stage.Input.Focus(this);
        }
    }

    protected override void OnResized() => Arrange();

    protected override void OnText(string text) => Insert(text);

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        // Besides losing the focus, being disabled or made non-interactable also ends the editing.
        // Other state changes stop here, so the caret jumps to the end and EditEnded fires only on
        // a real switch.
        if (editing == (IsFocused && Enabled && Interactable))
        {
            return;
        }

        editing = !editing;
        back.Art = editing ? skin.Active : skin.Resting;
        MoveCaret(text.Length);
        if (!editing)
        {
            EditEnded?.Invoke(text);
        }
    }

    protected override void OnPointerDown(Vector2 point)
    {
        // Measured from the label's left edge, which is negative once a long text has slid.
        var x = point.X - window.X - label.X;
        MoveCaret(Enumerable.Range(0, text.Length + 1).MinBy(index => Math.Abs(WidthUpTo(index) - x)));
    }

    protected override bool OnKeyDown(Key key)
    {
        switch (key)
        {
            case Key.Backspace:
                Backspace();
                return true;
            case Key.Delete:
                // At the end of the text the unchanged string is passed, so Replace does nothing,
                // yet the key still counts as handled.
                Replace(caretIndex < text.Length ? text.Remove(caretIndex, 1) : text, caretIndex);
                return true;
            case Key.Left or Key.Right:
                MoveCaret(caretIndex + (key == Key.Left ? -1 : 1));
                return true;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : text.Length);
                return true;
            case Key.Enter when Submitted is not null:
                Submitted(text);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Surrogates are refused because the caret and Backspace step by single chars and would split
    /// a pair.
    /// </summary>
    private bool Allows(char sign, string into) => Accepts switch
    {
        TextKind.Digits => char.IsAsciiDigit(sign),
        TextKind.Decimal => char.IsAsciiDigit(sign) || (sign is ',' or '.' && !into.AsSpan().ContainsAny(',', '.')),
        TextKind.LettersAndDigits => char.IsLetterOrDigit(sign),
        _ => !char.IsControl(sign) && !char.IsSurrogate(sign),
    };

    private void Replace(string edited, int caretAt)
    {
        if (edited != text)
        {
            text = edited;
            // The text is stored first, because the clamp uses its length; listeners run last and
            // find caret and layout up to date.
            MoveCaret(caretAt);
            Changed?.Invoke(text);
        }
    }

    private void MoveCaret(int index)
    {
        caretIndex = Math.Clamp(index, 0, text.Length);
        Arrange();
        // Stopping and restarting keeps the caret lit for a full interval after each move or edit.
        StopSequence(Blinking);
        caret.Visible = editing;
        if (editing)
        {
            Restart(Blinking, Blink());
        }
    }

    private IEnumerator<Wait> Blink()
    {
        while (true)
        {
            yield return Wait.RealSeconds(BlinkSeconds);
            caret.Visible = !caret.Visible;
        }
    }

    /// <summary>
    /// Measures what the label shows, so a password is measured in bullets; Arrange must therefore
    /// set the label's text first.
    /// </summary>
    private float WidthUpTo(int index) => index == 0 ? 0 : label.Style.Measure(label.Text[..index]);

    /// <summary>A text that is too long slides just far enough to keep the caret in sight.</summary>
    private void Arrange()
    {
        label.Text = IsPassword ? new string(Bullet, text.Length) : text;
        hint.Visible = text.Length == 0;
        window.Frame = Bounds.Inset(skin.Padding, 0);

        var caretWidth = skin.Style.Size / 10;
        var width = WidthUpTo(text.Length) + caretWidth;
        var spare = window.Width - width;
        var caretX = WidthUpTo(caretIndex);
        // With 40 units to spare, an Align value of 0, 1 or 2 puts the left edge at 0, 20 or 40.
        var left = spare >= 0 ? spare * (int)skin.Style.Align / 2 : 0;
        if (spare < 0 && editing)
        {
            // Starts from the label's last position, so the text moves only when the caret would
            // leave the window. With a window of 100, a caret of 2 and a text of 150, spare is
            // -52: a caret at 150 slides the label to -52, one at 100 leaves it there, and one at
            // 30 brings it to -30.
            left = Math.Clamp(Math.Min(Math.Max(label.X, -caretX), window.Width - caretWidth - caretX), spare, 0);
        }

        label.Frame = new Box(left, 0, width, Height);
        caret.Frame = new Box(left + caretX, 0, caretWidth, Height).Centered(caretWidth, skin.Style.Size * 1.1f);
    }
}
